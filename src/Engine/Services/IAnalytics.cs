namespace Cinderline.Engine.Services;

/// <summary>Takes reports of what players do. It never fails.</summary>
public interface IAnalytics
{
    void Initialise();

    void SubscribeToAdvertRevenue();

    void DesignEvent(string name, float? value = null);

    /// <summary>Sets custom dimension 1 or 2.</summary>
    void SetDimension(int dimension, string value);
}

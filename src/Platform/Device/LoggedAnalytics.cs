using System.Globalization;

namespace Cinderline.Platform.Device;

/// <summary>Writes analytics to the log. Nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    /// <summary>What the log line of a design event begins with.</summary>
    public const string EventPrefix = "analytics event: ";

    public void Initialise() => Log.Info("analytics: initialised");

    public void SubscribeToAdvertRevenue() => Log.Info("analytics: subscribed to advert revenue");

    public void DesignEvent(string name, float? value = null) =>
        Log.Info(value is null ? EventPrefix + name : string.Create(CultureInfo.InvariantCulture, $"{EventPrefix}{name} = {value}"));

    public void SetDimension(int dimension, string value) => Log.Info($"analytics: dimension {dimension} = {value}");
}

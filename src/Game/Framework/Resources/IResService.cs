namespace Cinderline.Framework.Resources;

/// <summary>A service that loads assets at start-up and keeps them for the whole game.</summary>
public interface IResService
{
    /// <summary>Sets up empty state, right after construction.</summary>
    void Init()
    {
    }

    /// <summary>Starts loading, and calls <paramref name="finishCB"/> once when ready.</summary>
    void OnStart(Callback finishCB);

    void OnServiceDisable()
    {
    }
}

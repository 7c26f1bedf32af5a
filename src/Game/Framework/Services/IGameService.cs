namespace Cinderline.Framework.Services;

/// <summary>A holder of game rules. It is created once, and restarted whenever the player changes world.</summary>
public interface IGameService
{
    /// <summary>Sets up its own state. At the first start only the services registered before it exist.</summary>
    void OnInit();

    /// <summary>Starts its timers and subscriptions. Every service exists by now.</summary>
    void OnStart();

    /// <summary>Stops, directly before the <see cref="OnInit"/> of a restart.</summary>
    void OnDisable();
}

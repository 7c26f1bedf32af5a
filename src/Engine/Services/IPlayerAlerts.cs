namespace Cinderline.Engine.Services;

/// <summary>Tells the player of trouble, in their language. It needs nothing of the game to have loaded.</summary>
public interface IPlayerAlerts
{
    /// <summary>Each kind of alert is shown once a run; <paramref name="detail"/> names the file, asset or fault.</summary>
    void Tell(Alert alert, string detail = "");

    /// <summary>The trouble is over, so that it is told again if it comes back.</summary>
    void Resolve(Alert alert);
}

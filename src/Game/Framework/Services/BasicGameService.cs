namespace Cinderline.Framework.Services;

/// <summary>The base of the game services.</summary>
public abstract class BasicGameService : IGameService, IDisposable
{
    /// <summary>Timers and subscriptions that end when the service is disabled, so that a restart doubles none of them.</summary>
    protected CompositeDisposable Subscriptions { get; } = [];

    public virtual void OnInit()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnDisable()
    {
    }

    /// <summary>Ends the subscriptions; the container calls it after <see cref="OnDisable"/>. The service can be started again.</summary>
    public void Dispose() => Subscriptions.Clear();
}

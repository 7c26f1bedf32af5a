namespace Cinderline.Minigames.Flyers;

/// <summary>One chest in the HUD's bar.</summary>
public sealed class UFOChestItem : Component, IPoolable
{
    public UFOBaseUserData data { get; private set; }

    public bool IsInPool { get; set; }

    public void Init(UFOBaseUserData data, int posIndex, bool enableTweener)
    {
        this.data = data;
        // TODO
    }

    /// <summary>Slides to another slot.</summary>
    public void Store(int posIndex)
    {
        // TODO
    }

    /// <summary>Parks the view out of sight.</summary>
    public void ReSet()
    {
        // TODO
    }
}

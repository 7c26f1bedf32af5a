namespace Cinderline.Minigames.Flyers;

/// <summary>Sends bonus objects across the sky and pays for catching them.</summary>
public sealed class UFOController : Component
{
    public static UFOController? Ins => PerGame.Find<UFOController>();

    public void Init()
    {
        PerGame.Set(this);
        // TODO
    }
}

namespace Cinderline.Playtest.Monkeys;

/// <summary>How far the player has come when a script or a monkey takes over.</summary>
public enum Stage
{
    New,
    Early,
    Middle,
    Late,
    Saucer,
    Fair,
}

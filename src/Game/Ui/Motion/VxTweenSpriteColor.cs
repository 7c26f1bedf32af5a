/*
 * Packs a sprite's four colour channels into the vector that EaseRunner interpolates, so alpha
 * changes together with the colour. Both directions go through Tint, which records the direction
 * before it plays.
 */
namespace Cinderline.Ui.Motion;

/// <summary>Tweens the whole colour of its node's world sprite.</summary>
public sealed class VxTweenSpriteColor : EaseRunner
{
    public Color StartColor;

    public Color EndColor;

    public float durtion = 1;

    /// <summary>The direction of the latest play.</summary>
    public bool Forward = true;

    /// <summary>
    /// The first sprite found is kept; while there is none, each read searches the node again.
    /// </summary>
    public SpriteView? sprite { get => field ??= Node.Get<SpriteView>(); set; }

    public float GetAlpha => sprite?.Color.A ?? 0;

    protected override Vector4 Value
    {
        get => Channels(sprite?.Color ?? Color.Clear);
        set => sprite?.Color = new(value.X, value.Y, value.Z, value.W);
    }

    public override void PlayForward() => Tint(true, StartColor, EndColor);

    public override void PlayReverse() => Tint(false, EndColor, StartColor);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private void Tint(bool forward, Color from, Color to)
    {
        Forward = forward;
        // Without a sprite no tween starts and OnComplete is not called, though Forward has
        // already changed.
        if (sprite is not null)
        {
            Play(Channels(from), Channels(to), durtion);
        }
    }
}

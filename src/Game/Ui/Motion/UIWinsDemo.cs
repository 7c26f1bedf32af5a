namespace Cinderline.Ui.Motion;

/// <summary>A bench for trying out windows: it sets up a <see cref="ReflectionBroadCast"/>. No template carries it.</summary>
public sealed class UIWinsDemo : Component
{
    public ReflectionBroadCast? miniBrodaCast;

    public int testIndex;

    protected override void OnCreate() => miniBrodaCast = new();
}

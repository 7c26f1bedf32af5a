namespace Cinderline.Ui.Motion;

/// <summary>Names a tutorial step to try out. No template carries it.</summary>
public sealed class TestCheatGuidePanel : Component
{
    public GuideType testGuideType;

    public int step;
}

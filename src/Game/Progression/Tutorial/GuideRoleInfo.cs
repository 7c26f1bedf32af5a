namespace Cinderline.Progression.Tutorial;

/// <summary>Who speaks in one tutorial step, what they say and how they enter and leave.</summary>
public sealed class GuideRoleInfo
{
    /// <summary>Stands in a clip field that names no clip.</summary>
    public const string None = "None";

    public string GuideIdStr = "";
    public string GuideRoleType = "";
    public string TextAnimName = "";

    /// <summary>0 draws the bubble in front of the character, anything else behind.</summary>
    public int RoleSiblingIndex;

    public string RoleAnimNameStr = "";
    public string FinishAnimStr = "";

    /// <summary>"True" plays the finishing clip backwards.</summary>
    public string IsRunBack = "";

    public string GuideLanguageKey = "";
    public string AnchorPresets = "";
}

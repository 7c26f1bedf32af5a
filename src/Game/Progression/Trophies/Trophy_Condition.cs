namespace Cinderline.Progression.Trophies;

/// <summary>The kind of one trophy condition.</summary>
public sealed class Trophy_Condition
{
    public string ID = "";
    public string Trophy_Condition_Type = "";
}

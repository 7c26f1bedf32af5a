namespace Cinderline.Progression.CheckIn;

/// <summary>The bonus for keeping up a check-in streak.</summary>
public sealed class ContinuitySignDate
{
    /// <summary>The day of the streak that earns it.</summary>
    public int Conditions;

    public string item_type = "";
    public string item_ID = "";
    public int number;
    public string icon_1 = "";
}

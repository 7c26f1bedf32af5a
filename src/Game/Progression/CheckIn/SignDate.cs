namespace Cinderline.Progression.CheckIn;

/// <summary>The rewards of one day of the check-in calendar; several are joined by commas in each field.</summary>
public sealed class SignDate
{
    public int day;
    public string item_type = "";
    public string item_ID = "";
    public string number = "";
    public string item_icon = "";
    public string icon = "";
    public int special_effects;
}

namespace Cinderline.Progression.Story;

/// <summary>One chapter of the story. The current one is also saved whole.</summary>
public sealed class ThreadConfigInfo
{
    public int ID;
    public string Conditional_Text = "";
    public string Condition_Type = "";
    public double Condition_Number;

    /// <summary>The target's power of ten, for the conditions that count money.</summary>
    public double Condition_Unit;

    public string Chart = "";
    public string Reward_Type = "";
    public string Reward_ID = "";
    public int Reward_Number;
    public string Reward_Icon = "";
    public string Plot_Text = "";

    public double Target() => Condition_Type is ThreadConditions.Money or ThreadConditions.TrainPower
        ? Condition_Number * Math.Pow(10, Condition_Unit)
        : Condition_Number;
}

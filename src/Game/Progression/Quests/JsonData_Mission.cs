namespace Cinderline.Progression.Quests;

/// <summary>One quest. The current ones are also saved whole.</summary>
public sealed class JsonData_Mission
{
    public int ID;
    public string group_id = "";
    public int quest_id;

    /// <summary>"countWhenStart" counts only while the quest is current; anything else counts from the start of the game.</summary>
    public string statistics = "";

    /// <summary>One of <see cref="MissionType"/>.</summary>
    public string quest_type = "";

    /// <summary>A line, <see cref="MissionService.AllLines"/> or <see cref="MissionService.NoTarget"/>.</summary>
    [Signed] public int target_id;

    public double targetNum;
    public int targetUnit;
    public string reward_type = "";
    public double reward_num;
    public int reward_unit;
    public string icon_id = "";
    public string reward_icon_id = "";
    public string languageID_name = "";
    public string languageID_describe = "";

    public bool CountsWhileCurrent() => statistics == "countWhenStart";

    public double Goal() => targetNum * Math.Pow(10, targetUnit);

    public double RewardAmount() => reward_num * Math.Pow(10, reward_unit);
}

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

    /// <summary>A count that is not a number counts as 0.</summary>
    public List<RewardTriple> Rewards() =>
    [
        .. item_type.Split(',').Zip(item_ID.Split(','), number.Split(','))
            .Select(reward => new RewardTriple(reward.First, reward.Second, int.TryParse(reward.Third, out var count) ? count : 0)),
    ];
}

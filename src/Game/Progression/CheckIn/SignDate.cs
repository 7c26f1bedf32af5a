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

    /// <summary>A count that is not a number counts as 0; fields of different lengths give as many rewards as the shortest.</summary>
    /// <remarks>
    /// A plain loop into a list of the right size: a query that yields this struct, or a list that grows, is code that the
    /// ahead-of-time compiler leaves to run time, 16 methods compiled in the check-in window's first frame.
    /// </remarks>
    public List<RewardTriple> Rewards()
    {
        var (types, ids, counts) = (item_type.Split(','), item_ID.Split(','), number.Split(','));
        var length = Math.Min(types.Length, Math.Min(ids.Length, counts.Length));
        var rewards = new List<RewardTriple>(length);
        for (var i = 0; i < length; i++)
        {
            rewards.Add(new(types[i], ids[i], int.TryParse(counts[i], out var count) ? count : 0));
        }

        return rewards;
    }
}

/*
 * Loads the rebate table and splits each row's packed text into lists once, so that readers get
 * ready-made rewards, icons and names.
 */
namespace Cinderline.Shop.Rebates;

/// <summary>The rebates, by phase name.</summary>
[ConfigStruct("PayRebate", GetCusAdressEnum.Entries.PayRebate)]
public sealed class PayRebateConfig : BasicDataEntity
{
    public PayRebateConfig(string json)
    {
        foreach (var phase in Rows<PayRebateConfigInfo>(json))
        {
            phase.rewards = RewardTriple.ParseList(phase.RebateReward);
            phase.rebateIcons = RewardTriple.SplitList(phase.RebateIcon);
            phase.rebateNames = RewardTriple.SplitList(phase.RebateName);
            // Add throws on a repeated RebateID. The id must equal a PayRebateTiggerPhase member
            // name, since lookups use phase.ToString().
            Data.Add(phase.RebateID, phase);
        }
    }

    public OrderedDictionary<string, PayRebateConfigInfo> Data { get; } = [];
}

/// <summary>One rebate: the spending that earns it and its rewards.</summary>
public sealed class PayRebateConfigInfo
{
    public string RebateID = "";
    public int NeedUSD;
    public int NeedDiamondCN;
    public string RebateReward = "";
    public string RebateIcon = "";
    public string RebateName = "";
    public string RebateImg = "";

    public List<RewardTriple> rewards { get; set; } = [];

    /// <summary>
    /// Matched to rewards by position: the icon at index 1 belongs to the reward at index 1.
    /// </summary>
    public List<string> rebateIcons { get; set; } = [];

    public List<string> rebateNames { get; set; } = [];
}

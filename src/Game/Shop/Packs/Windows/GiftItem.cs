namespace Cinderline.Shop.Packs.Windows;

/// <summary>One reward of a pack or gift, with its name below.</summary>
public sealed class GiftItem : Component
{
    /// <summary>Fills as many items as there are rewards and hides the rest.</summary>
    public static void Fill(GiftItem[] items, List<RewardTriple> rewards, List<string> nameKeys, List<string>? pictures = null)
    {
        foreach (var (i, item) in items.Index())
        {
            item.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                item.Node.Require<RewardSlot>("Frame").Show(rewards[i], pictures?[i]);
                item.Node.Require<Label>("Name").Text = Tr(nameKeys[i]);
            }
        }
    }

    /// <summary>The name of a reward by its kind, in the singular for one: "Time jump" under a single jump, "Diamonds" under 300.</summary>
    public static string KindNameKeyOf(RewardTriple reward) => CountKey(reward.Argu1, reward.Argu3);
}

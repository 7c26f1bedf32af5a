namespace Cinderline.Shop.Purchases.Windows;

/// <summary>Shows one reward, as a picture and a count (a time jump's with its length), in the "reward_slot" style.</summary>
public sealed class RewardSlot : Component
{
    /// <summary>Fills as many slots as there are rewards and hides the rest.</summary>
    /// <param name="pictures">A table's own sprite keys, one for each reward.</param>
    public static void Fill(RewardSlot[] slots, List<RewardTriple> rewards, List<string>? pictures = null)
    {
        foreach (var (i, slot) in slots.Index())
        {
            slot.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                slot.Show(rewards[i], pictures?[i]);
            }
        }
    }

    /// <summary>The key of the sprite that stands for a reward.</summary>
    public static string PictureOf(RewardTriple reward) => reward.Argu1 switch
    {
        RewardTypes.Crystal or RewardTypes.Diamond => "icon_diamond",
        RewardTypes.GoldTicket or RewardTypes.Ticket => "icon_ticket",
        RewardTypes.Gold => "icon_coin",
        RewardTypes.Prop => "hud_bag",
        RewardTypes.Asset => $"eventicon_Assets_{Table<AssetsData>().assetsBaseDatas[int.Parse(reward.Argu2)].Skin}",
        RewardTypes.FreeChest or RewardTypes.SpecialChest => $"Chest_Icon_{reward.Argu1}",
        RewardTypes.Chest => $"Chest_Icon_{reward.Argu2}",
        RewardTypes.Multips => "shop_42_shouyifanbeitubiao",
        RewardTypes.TimeJump => TimeJumps.PictureAt(int.Parse(reward.Argu2)),
        _ => "hud_gift",
    };

    /// <summary>The text beside a reward's picture: "x20", and a time jump's length, "2h", which its picture does not tell.</summary>
    public static string CountOf(RewardTriple reward) =>
        reward.Argu1 == RewardTypes.TimeJump ? TimeJumps.TileTextOf(reward) : MathfDouble.Times(reward.Argu3);

    public void Show(RewardTriple reward, string? picture = null)
    {
        Node.Require<Image>("Icon").Sprite = Icon(picture ?? PictureOf(reward));
        Node.Require<Label>("Count").Text = CountOf(reward);
    }
}

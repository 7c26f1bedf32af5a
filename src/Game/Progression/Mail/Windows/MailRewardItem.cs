/*
 * Fills one pooled slot with a background, an icon, a mark and a count. Show picks the three
 * pictures by kind: assets and props take theirs from a config row, other kinds share one
 * background and find an icon by name. A null icon or mark hides its image, and each reward sets
 * every picture anew, so nothing remains from the slot's previous use.
 */
namespace Cinderline.Progression.Mail.Windows;

/// <summary>One reward under a mail; grey once it has been claimed.</summary>
public sealed class MailRewardItem : MailRewardItem_wire, IPoolable
{
    public bool IsInPool { get; set; }

    /// <summary>Shows a reward, or hides the item for none.</summary>
    public void Show(RewardDateEmail? reward, bool isClaimed)
    {
        SetActive(reward is not null);
        if (reward is null)
        {
            return;
        }

        (image_Back.Sprite, image_Icon.Sprite, image_Mark.Sprite) = reward.RewardType switch
        {
            MailRewards.Asset => AssetPictures(reward.RewardContext),
            MailRewards.Prop => PropPictures(reward.RewardContext),
            _ => (Icon("ui_slot"), CommonIcon(reward), null),
        };
        image_Icon.SetActive(image_Icon.Sprite is not null);
        image_Mark.SetActive(image_Mark.Sprite is not null);
        text_Count.Text = MathfDouble.Times(reward.RewardNum);
        image_Back.Grey = image_Icon.Grey = image_Mark.Grey = text_Count.Grey = isClaimed;
    }

    private static Sprite? CommonIcon(RewardDateEmail reward)
    {
        // A multiplier's picture number is its position in PicturedMultiples plus one: index 2
        // gives "Multiple3". A value not listed has index -1, fails the guard and ends as null.
        var key = (reward.RewardType, reward.RewardContext) switch
        {
            (MailRewards.Diamond, _) => "Diamond",
            (MailRewards.GoldTicket, _) => "Ticket",
            (MailRewards.TimeJump, _) => "shop_41_shijiantiaoyuetubiao",
            (MailRewards.Multiple, var times) when MultipleCell.PicturedMultiples.IndexOf(times) is >= 0 and var picture => $"Multiple{picture + 1}",
            _ => null,
        };
        // Tells a multiplier without a picture from an unknown kind, which gets no icon and no log
        // entry here.
        if (key is null && reward.RewardType == MailRewards.Multiple)
        {
            Log.Error($"===倍数不正确==={reward.RewardContext}");
        }

        return key is null ? null : Icon(key);
    }

    private static (Sprite?, Sprite?, Sprite?) AssetPictures(int id)
    {
        var assets = Service<AssetsService>();
        // Valid ids run from 0 to ConfigsCount - 1. With 10 configs, both -1 and 10 are logged and
        // shown as entry 0.
        if (id < 0 || id >= assets.ConfigsCount)
        {
            Log.Error($"默认上限{assets.ConfigsCount}=====资产ID错误导致越界==错误ID为{id}==默认重置ID为0====");
            id = 0;
        }

        var asset = assets.AssetsConfigs[id];
        return (Icon(AssetsService.ASSETSSPRITEBGNAME + asset.QualityEnum), assets.GetAssetsIcon(asset.Skin), null);
    }

    private static (Sprite?, Sprite?, Sprite?) PropPictures(int id)
    {
        var props = Service<PropsService>();
        if (id < 0 || id >= props.configs.Count)
        {
            Log.Error("=========道具ID错误导致越界===默认重置ID为0====");
            id = 0;
        }

        var card = props.configs[id];
        return (props.GetPropsBG(card.qualityEnum), Service<ProduceLineService>().GetProductionIcon(card.line - 1), props.GetPropsMark(card.typeEnum));
    }
}

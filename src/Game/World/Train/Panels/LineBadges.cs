/*
 * Chooses the manager's portrait and the upgrade sign from the panel's current line and the
 * player's money. Nothing here watches for changes, so the methods must be called again when the
 * line or the money changes.
 */
namespace Cinderline.World.Train.Panels;

/// <summary>The two ends of a line's bar: its manager, and the sign that a level or a milestone can be afforded.</summary>
internal sealed class LineBadges(TrainWorldLineInfo panel)
{
    private readonly SpriteView managerSprite = panel.Node.Require<SpriteView>("SliderParent/Manager");
    private readonly SpriteView levelUpSprite = panel.Node.Require<SpriteView>("LevelUp");
    private readonly Sprite oneLevelUpSprite = Icon("collect_jiaobiao_keshengji");
    private readonly Sprite nextLevelUpSprite = Icon("collect_jiaobiao_lichengbei");

    public void SetManagerSprite()
    {
        var line = panel.data;
        // An automatic line whose manager has VIP level 0 still gets the unmanaged icon and tint.
        var isManaged = line.Auto && Service<BuffsDataService>().GetVipLevel(line.ID) > 0;
        managerSprite.Sprite = Icon(isManaged ? $"main_jinglitubiao_{line.ID}" : $"main_jinglitubiaojianying_{line.ID}");
        managerSprite.Color = isManaged ? Color.White : panel.noManagerColor;
    }

    public void PlayAddManagerAnim(bool isAdd)
    {
        SetManagerSprite();
        managerSprite.Node.Get<ClipPlayer>()?.Play(isAdd ? "LineInfor_Manager_Mount" : "LineInfor_Manager_Wipes");
    }

    public void ShowLevelUpTip()
    {
        var (line, money) = (panel.data, Player.CurrentMoney);
        var reachesMilestone = money >= line.NextMilestoneCost;
        // The milestone wins when both are within reach: with 500 in hand, a level at 100 and a
        // milestone at 400 show the milestone's icon.
        levelUpSprite.Sprite = reachesMilestone ? nextLevelUpSprite : oneLevelUpSprite;
        levelUpSprite.SetActive(line.Active && CurrentWorld != WorldCount._World_3 && (reachesMilestone || money >= line.OneLevelCost));
    }
}

/*
 * Draws one stage as locked or reached. Show compares the score with the stage's Condition once,
 * and that one result picks the colours, the bar, the background and, through ShowPrize, the icon.
 * The caller passes the Condition of the stage before as the start of the bar, or 0 for the first
 * stage.
 */
namespace Cinderline.Events.Ranking.Windows;

/// <summary>One stage: its prize, and a bar that fills from the stage before to this one's score.</summary>
public sealed class EventStageReward_Item_Mono : EventStageReward_Item_wire
{
    /// <summary>Takes the second pair of backgrounds.</summary>
    public bool isCuboid { get; set; }

    public Color completeBarColor { get; set; }

    public Color lockBarColor { get; set; }

    public Color completeBarTextColor { get; set; }

    public Color lockBarTextColor { get; set; }

    public void Show(RankStageRewardConfig? stage, double previous, double score)
    {
        // Without a stage only the name changes; the rest of the item keeps what it showed before.
        if (stage is null)
        {
            text_Name.Text = "没有数据";
            return;
        }

        var isReached = score >= stage.Condition;
        text_Name.Text = MathfDouble.Times(stage.Count);
        text_Goal.Text = MathfDouble.GetDoubleUnitdoubleStr(stage.Condition);
        text_Goal.Color = isReached ? completeBarTextColor : lockBarTextColor;
        image_Fill.Color = isReached ? completeBarColor : lockBarColor;
        // With 100 before and a Condition of 300, a score of 150 fills (150 - 100) / (300 - 100) =
        // 0.25. A score below the previous stage, or less than 1 above it, gives 0. The division
        // comes last, when the score is at least 1 past the previous stage and still under
        // Condition, so the divisor cannot be 0.
        image_Fill.FillAmount = isReached ? 1 : score - previous < 1 ? 0 : (float)((score - previous) / (stage.Condition - previous));
        image_Reached.SetActive(isReached);
        image_Back.Grey = !isReached;
        image_Back.Sprite = Icon((isReached, isCuboid) switch
        {
            (true, false) => ActivityRankService.EVENT_STAGE_COMPLETE_SPRITE_NAME,
            (true, true) => ActivityRankService.EVENT_STAGE_CUBOID_COMPLETE_SPRITE_NAME,
            (false, false) => ActivityRankService.EVENT_STAGE_LOCK_SPRITE_NAME,
            (false, true) => ActivityRankService.EVENT_STAGE_CUBOID_LOCK_SPRITE_NAME,
        });
        ShowPrize(stage, isReached);
    }

    private void ShowPrize(RankStageRewardConfig stage, bool isReached)
    {
        image_Quality.SetActive(stage.Type == EventPrizes.Asset);
        // An asset builds its sprite names from its quality and skin and shows a quality backdrop,
        // so it returns before the fixed names below.
        if (stage.Type == EventPrizes.Asset)
        {
            var asset = Service<AssetsService>().AssetsConfigs[EventPrizes.NumberIn(stage.Parameter)];
            var family = isReached ? "collect" : "eventicon";
            image_Quality.Sprite = Icon($"{family}_AssetBG_{asset.QualityEnum}");
            EventLooks.Show(image_Icon, $"{family}_Assets_{asset.Skin}");
            return;
        }

        // The first matching arm wins, so the named chest kinds must stand above the arm that
        // takes every other chest. An unknown type gives null, which hides the icon.
        var (reached, locked) = (stage.Type, stage.Parameter) switch
        {
            (EventPrizes.Crystal, _) => ("Diamond", "eventIcon_Diamond"),
            (EventPrizes.TimeJump, _) => ("shop_26_tuijinqi_3", "eventicon_tuijinqi_1"),
            (EventPrizes.Ticket, _) => ("Ticket", "eventicon_Ticket"),
            (EventPrizes.Chest, nameof(ChestTypeEnum.special)) => ("Chest_Icon_map", "eventIcon_chest_map"),
            (EventPrizes.Chest, nameof(ChestTypeEnum.map)) => ("Chest_Icon_regular", "eventIcon_chest_regular"),
            (EventPrizes.Chest, _) => ("Chest_Icon_free", "eventIcon_chest_free"),
            _ => (null, null),
        };
        EventLooks.Show(image_Icon, isReached ? reached : locked);
    }
}

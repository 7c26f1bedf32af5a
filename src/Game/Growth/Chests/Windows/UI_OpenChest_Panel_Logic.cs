/*
 * Keeps the choice of chest between the code that asks for it and the view that shows it.
 * OpenChest or OpenGuideChest has to run before Draw, which rolls by the kind and guide flag they
 * stored. Draw also grants the rewards, so it must run just once for each chest opened.
 */
namespace Cinderline.Growth.Chests.Windows;

/// <summary>Which chest the window opens. The view draws it as it enters.</summary>
[UIView(Tags.UI_OpenChest_Panel, 20, GetCusAdressEnum.Entries.UI_OpenChest_Panel, PanelType.UINormal)]
public sealed class UI_OpenChest_Panel_Logic : WindowLogic
{
    private const string GuideChestOpened = "AlreadyOpen";

    public ChestTypeEnum CurChestTypeEnum;
    /// <summary>
    /// Changes the draw and also makes the view hold back its Skip button.
    /// </summary>
    public bool isGuideChest;

    /// <summary>Runs once, when the window closes.</summary>
    public Callback? endCallback;

    public void OpenChest(ChestTypeEnum typeEnum, Callback? endCallback = null)
    {
        // The same window can go on from the guide chest to a queued one, which must not be drawn
        // as a guide chest.
        isGuideChest = false;
        CurChestTypeEnum = typeEnum;
        this.endCallback = endCallback;
        // Only free, regular and special chests have a gift trigger; for other kinds the result is
        // null and nothing is sent.
        if (GiftTriggerOf(typeEnum) is { } trigger)
        {
            Service<GiftService>().TriggerGiftTypeSub.OnNext(trigger);
        }
    }

    public void OpenGuideChest()
    {
        CurChestTypeEnum = ChestTypeEnum.regular;
        isGuideChest = true;
        Player.GuideChestState = GuideChestOpened;
        TrackOnce(ref Record<DesignEventData>().isFirstOpenChestInGuide, "newPlayer_deluxeChest_open");
        setGuideUnlock();
    }

    /// <summary>Draws the chest, which grants what it holds.</summary>
    public List<ChestItemData> Draw()
    {
        var rewards = Service<ChestService>().RangeReward(CurChestTypeEnum, isGuideChest);
        foreach (var asset in rewards.Where(reward => reward.RewardType == eChestRewardType.Assets))
        {
            Track($"asset_getAsset_{asset.ID}");
        }

        // Missions are updated after the draw, when the rewards have already been granted.
        Service<MissionService>().SetMisstionProgress(MissionType.assetCollect_lv1, MissionService.NoTarget, 0);
        Service<MissionService>().SetMisstionProgress(MissionType.chestCount, MissionService.NoTarget, 0);
        return rewards;
    }

    public void ClosePanel()
    {
        // The callback is taken out of its field before it runs, so a callback that leads back
        // here cannot run a second time. It runs while the window is still open.
        var ended = endCallback;
        endCallback = null;
        ended?.Invoke();
        Win.Close(Tags.UI_OpenChest_Panel);
    }

    private static GiftTriggerEnum? GiftTriggerOf(ChestTypeEnum kind) => kind switch
    {
        ChestTypeEnum.free => GiftTriggerEnum.ChestFree,
        ChestTypeEnum.regular => GiftTriggerEnum.ChestRegular,
        ChestTypeEnum.special => GiftTriggerEnum.ChestSpecial,
        _ => null,
    };

    /// <summary>
    /// Unlocks both functions only when the reset count is exactly 1 and the guide's test type is
    /// A; otherwise it does nothing.
    /// </summary>
    private static void setGuideUnlock()
    {
        var guide = Service<PlayerGuideService>();
        if (Player.ReSetCount == 1 && guide.TestTypeIsA)
        {
            guide.SetUnlock(UnlockFunction.OpenChest);
            guide.SetUnlock(UnlockFunction.UnlockAssetToUpgrade);
        }
    }
}

/*
 * Maps a tutorial flag to its visible effects. MenuLightOf only answers which light flag belongs
 * to a flag, or null, and leaves setting it to the caller. Apply changes state: it leaves a note
 * in the guide record for one flag and then refreshes the red dots that depend on the flag.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>What draws the player's eye to a feature at the moment its flag is set.</summary>
internal static class FlagEffects
{
    /// <summary>The flag that lights the menu button behind which the feature lies.</summary>
    public static UnlockFunction? MenuLightOf(UnlockFunction flag) => flag switch
    {
        UnlockFunction.FirstStep => UnlockFunction.Light_Upgrade,
        UnlockFunction.Enough1000 or UnlockFunction.UnlockCounselor or UnlockFunction.FameEnough1000 => UnlockFunction.Light_Employee,
        UnlockFunction.Unlock4Line => UnlockFunction.Light_Shop,
        UnlockFunction.Unlock7Line => UnlockFunction.Light_Reset,
        UnlockFunction.OpenChest => UnlockFunction.Light_Collect,
        _ => null,
    };

    public static void Apply(UnlockFunction flag)
    {
        if (flag == UnlockFunction.Enough1000)
        {
            Record<GuideUnlockData>().ManagerJumpToCounselor = true;
        }

        // Without a red dot service the dots are skipped, but the note above has already been
        // made.
        if (TrainGameManager.Inst.GetGameService<RedDotService>() is { } dots)
        {
            UpdateRedPoint(flag, dots);
        }
    }

    private static void UpdateRedPoint(UnlockFunction flag, RedDotService dots)
    {
        // Flags without a case change no dot.
        switch (flag)
        {
            case UnlockFunction.GetFirstMilestone:
                // The asset check decides both dots, so the menu's dot and the one behind it
                // agree, and both go out when it returns false.
                var isLit = dots.SetAssetRedPoint();
                dots.SetRedPointCtrlDic(PointType.Collect_Asset, isLit);
                dots.SetRedPointCtrlDic(PointType.Menu_Collect, isLit);
                break;
            case UnlockFunction.Enough1000 or UnlockFunction.Unlock10Line50 or UnlockFunction.FameEnough1000:
                dots.SetQuickBuyMenu();
                break;
            case UnlockFunction.Unlock4Line:
                dots.SetRedPointNetCdTime();
                break;
            case UnlockFunction.Unlock7Line:
                dots.CloseRebirthTips();
                break;
        }
    }
}

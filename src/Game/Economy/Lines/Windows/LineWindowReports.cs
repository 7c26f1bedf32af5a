/*
 * Sends analytics as the player enters the line window, buys levels or cars and opens the asset
 * slot. Flags in DesignEventData and Player are flipped before their event goes out, so that it is
 * sent once. Unlocked also stamps the game time at some purchases, and a later purchase reports
 * the time since. Entered does more than report: it sets the guide's UI tag and announces the
 * menu's unlocking.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>The analytics of the line window: a new player's first steps, with the flags that keep each to once, and a discount put to use.</summary>
public static class LineWindowReports
{
    private static DesignEventData Firsts => Record<DesignEventData>();

    public static void Entered()
    {
        var guide = Service<PlayerGuideService>();
        if (!Firsts.isNoFirstShowLine2Guide)
        {
            guide.currentUiTag = Player.CurrentMoney < PlayerGuideService.SecondCarMoney ? "production" : "main";
        }

        if (!Firsts.isFirstEnterUpgrade)
        {
            Firsts.isFirstEnterUpgrade = true;
            Track("newPlayer_carriagePanel_show");
            guide.unlockMenuSub.OnNext(true);
        }
    }

    public static void LevelledUp(int lineId)
    {
        // A discounting livery counts as used at the first level bought on the car that it was put on.
        var assets = Service<AssetsService>();
        if (assets.priceReduceLineID == lineId)
        {
            // Forgetting the line keeps later levels on the same car from reporting the discount
            // again.
            assets.priceReduceLineID = AssetsService.NoLine;
            assets.GAEvent_AssetTypeOver11("asset_ProductionPriceReduce_HT");
        }

        if (!Firsts.isFirstClickUpgrade)
        {
            Firsts.isFirstClickUpgrade = true;
            Track("newPlayer_carriageBtn_Click");
        }

        // This flag runs the other way from isFirstClickUpgrade: true means that the first upgrade
        // is still to come.
        if (Player.isFirstUpgradeProductionLine)
        {
            Player.isFirstUpgradeProductionLine = false;
            Track("newPlayer_line1_lvup");
        }
    }

    public static void AssetSlotOpened()
    {
        if (Firsts.isFirstClickAssetButton)
        {
            Firsts.isFirstClickAssetButton = false;
            Track("newPlayer_assetEquip_btnClick");
        }
    }

    public static void Unlocked(int lineId)
    {
        if (Player.isFirstUnLockLine2)
        {
            Player.isFirstUnLockLine2 = false;
            var first = Service<ProduceLineService>().lineDataList[0];
            Track("newPlayer_line2_unlock");
            // Total levels of 4, 15, 25, 50 and 51 fall in groups 1, 2, 3, 4 and 5.
            Track($"newPlayer_unlockLine2_line1Lv_{first.TotalLevel() switch { < 5 => 1, < 16 => 2, < 26 => 3, <= 50 => 4, _ => 5 }}");
            Track("newPlayer_unlockLine2_line1Lv_test", first.Level);
        }

        Player.isFirstUnLockLine3 &= lineId != 2;
        Player.isFirstUnLockLine4 &= lineId != 3;
        if (Player.ReSetCount <= 0)
        {
            ReportPace(lineId);
        }
    }

    private static void ReportPace(int lineId)
    {
        // IDs count from 0, so case 1 is the car that the event names call line2. It stamps the
        // time that case 2 reports. Case 5 does both, closing the span begun at 4 and opening the
        // one that 6 closes.
        switch (lineId)
        {
            case 1:
                Firsts.newPlayer_line2Toline3_time = Player.GameTime;
                break;
            case 2:
                Track($"newPlayer_line2Toline3_time{Bucket(Firsts.newPlayer_line2Toline3_time, 60, 180, 300)}");
                break;
            case 4:
                Firsts.newPlayer_line5Toline6_time = Player.GameTime;
                break;
            case 5:
                Firsts.newPlayer_line6Toline7_time = Player.GameTime;
                Track($"newPlayer_line5Toline6_time{Bucket(Firsts.newPlayer_line5Toline6_time, 180, 300, 600)}");
                break;
            case 6:
                Track($"newPlayer_line6Toline7_time{Bucket(Firsts.newPlayer_line6Toline7_time, 300, 600, 1200)}");
                break;
        }
    }

    private static int Bucket(long stamp, int quick, int usual, int slow)
    {
        var seconds = Player.GameTime - stamp;
        // A stamp of 0 means that none was taken, and gives 1. With limits 60, 180 and 300, a span
        // of 59 gives 1, 60 and 180 give 2, 300 gives 3 and 301 gives 4.
        return stamp == 0 || seconds < quick ? 1 : seconds <= usual ? 2 : seconds <= slow ? 3 : 4;
    }
}

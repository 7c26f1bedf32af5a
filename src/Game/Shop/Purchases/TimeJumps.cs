namespace Cinderline.Shop.Purchases;

/// <summary>What every window that shows or pays a time jump needs.</summary>
public static class TimeJumps
{
    private const int LastPicture = 9;

    public static double MoneyOf(BoosterItem booster) => Service<ProduceLineService>().GetTimeJumpMoney(booster.RewardNum * 60);

    /// <summary>The sprite key of the booster at this position of the list.</summary>
    public static string PictureAt(int index) => $"shop_26_tuijinqi_{Math.Min(index + 1, LastPicture)}";

    /// <summary>"2-hour jump".</summary>
    public static string NameOf(int minutes) => InLargestUnit(minutes, "Boost_timejump", "Boost_timejump2", "Boost_timejump3");

    /// <summary>
    /// What a reward's tile says beside the picture of a jump of so many minutes: its length, "2h", and "2h x3" for more than one,
    /// since every jump has the same picture whatever it gives.
    /// </summary>
    public static string TileTextOf(int minutes, double count)
    {
        var length = InLargestUnit(minutes, "time_day", "time_hour", TimeHelper.Alone("time_minute"), isCounted: false);
        return count == 1 ? length : $"{length} {MathfDouble.Times(count)}";
    }

    /// <summary>As <see cref="TileTextOf(int, double)"/> for a reward that names a jump by its place in the list.</summary>
    public static string TileTextOf(RewardTriple reward) =>
        int.TryParse(reward.Argu2, out var index) && Table<BoosterItemConfig>().BoosterItemsList.ElementAtOrDefault(index) is { } booster
            ? TileTextOf(booster.RewardNum, reward.Argu3)
            : MathfDouble.Times(reward.Argu3);

    /// <summary>"30 min per advert": the advert's jump, told apart from a kept jump of the same length.</summary>
    public static string AdvertNameOf(int minutes) => TrFormat("Boost_timejumpAD_name", minutes);

    /// <summary>"Skip 2 hours?"</summary>
    public static string QuestionOf(int minutes) => InLargestUnit(minutes, "shop_timetype1", "shop_timetype2", "shop_timetype3");

    /// <summary>Sends banknotes and coins to the money counter.</summary>
    public static void FlyMoney(BoosterItem booster)
    {
        SimpleItemSprite[] pictures = [SimpleItemSprite.Money, SimpleItemSprite.Coin];
        var icons = new SimpleItemArgs(ItemType.FlySimple_Item, pictures, Destination.Money, FlyItemNum.MoneyNum, booster.RewardNum);
        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, icons, TriggerType.Booster);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Money");
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECT);
    }

    public static void ReportToQuests() => Service<MissionService>().SetMisstionProgress("timejumpCount", MissionService.NoTarget, 0);

    private static string InLargestUnit(int minutes, string daysKey, string hoursKey, string minutesKey, bool isCounted = true)
    {
        var span = TimeSpan.FromMinutes(minutes);
        if (minutes <= 0)
        {
            Log.Info("booster配置表有问题");
            return "";
        }

        // A fraction of a day or an hour shows as a double's plain text, to 15 significant digits.
        var (key, amount) = span.Days > 0 ? (daysKey, span.TotalDays) : span.Hours > 0 ? (hoursKey, span.TotalHours) : (minutesKey, (double)minutes);
        var figure = amount.ToString("G15", MathfDouble.Punctuation);
        return isCounted ? TrCount(key, amount, figure) : TrFormat(key, figure);
    }
}

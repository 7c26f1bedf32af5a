namespace Cinderline.Progression.CheckIn;

/// <summary>The player's streak as it stands on one day.</summary>
public sealed class CheckInStreak
{
    public const int Days = 30;

    private readonly PlayerSaveData _data;
    private readonly int _nowTime;

    /// <summary>Judges the streak; a calendar that was completed before today starts again.</summary>
    public CheckInStreak(PlayerSaveData player, DateTime today)
    {
        _data = player;
        _nowTime = KeyOf(today);

        // A check-in dated after today was made while the clock was ahead. It is today's, so that it is not paid again today
        // and tomorrow carries the streak on; and it is remembered, so that it is not paid again when its own day comes.
        if (player.daySignLast > _nowTime)
        {
            PlayerSaveData.RememberDayAhead(player.checkInsAhead, player.daySignLast);
            player.daySignLast = _nowTime;
        }

        if (player.checkInsAhead.Remove(_nowTime))
        {
            player.daySignLast = _nowTime;
        }

        if (player.daySign >= Days && player.daySignLast != _nowTime)
        {
            player.daySign = 0;
        }

        _canSign = !HasCheckedInOn(player, _nowTime);
        _adjacent = player.daySign == 0 || !_canSign || player.daySignLast == KeyOf(today.AddDays(-1));
    }

    /// <summary>Whether a check-in is possible now.</summary>
    public bool _canSign { get; private set; }

    /// <summary>Whether no day has been missed.</summary>
    public bool _adjacent { get; private set; }

    /// <summary>How many days went by without a check-in since the last one, while the streak is broken; else 0.</summary>
    public int DaysMissed => _adjacent ? 0 : Math.Max(1, (DateOf(_nowTime) - DateOf(_data.daySignLast)).Days - 1);

    public int DaysReached => _data.daySign;

    /// <summary>The day that is on offer, or that was checked in today.</summary>
    public int Day => _canSign ? _data.daySign % Days + 1 : _data.daySign;

    /// <summary>The day's own rewards, without its bonus.</summary>
    public IReadOnlyList<RewardTriple> DayRewards => Table<DailyCheckLoader>()._data[Day].Rewards();

    public static int KeyOf(DateTime date) => date.Year * 1000 + date.DayOfYear;

    private static DateTime DateOf(int dayKey) => new DateTime(Math.Max(1, dayKey / 1000), 1, 1).AddDays(Math.Max(0, dayKey % 1000 - 1));

    /// <summary>Whether the player has checked in on the day of the key, or on a later one while the clock was ahead.</summary>
    public static bool HasCheckedInOn(PlayerSaveData player, int dayKey) =>
        player.daySign != 0 && (player.daySignLast >= dayKey || player.checkInsAhead.Contains(dayKey));

    /// <summary>Forgives the missed days, for as long as this judgement lasts.</summary>
    public void Mend() => _adjacent = true;

    /// <summary>Checks in and grants the day's rewards; after a missed day, starts the calendar again instead.</summary>
    public void SignIn()
    {
        if (!_canSign)
        {
            return;
        }

        if (!_adjacent)
        {
            (_data.daySign, _data.daySignLast, _adjacent) = (0, 0, true);
            return;
        }

        (_data.daySign, _data.daySignLast, _canSign) = (Day, _nowTime, false);
        var purchase = Service<PurchaseService>();
        foreach (var reward in DayRewards)
        {
            purchase.getReward(reward);
        }

        if (Table<DailyCheck2Loader>()._data.TryGetValue(Day, out var bonus))
        {
            purchase.getReward(bonus.item_type, bonus.item_ID, bonus.number);
        }
    }
}

namespace Cinderline.Framework.Cooldowns;

/// <summary>One feature's uses today and its countdown.</summary>
public sealed class NetWorkCD
{
    /// <summary>The day's uses are spent; the countdown runs to midnight.</summary>
    public bool IsTomorrowCD;

    /// <summary>Seconds that the cooldown-speed effect has taken off the current cooldown.</summary>
    public int Cooldown;

    /// <summary>Uses since the last cooldown.</summary>
    public int EachCDUseCount;
    public int DailyUseCount;

    /// <summary>Seconds left; 0 when the feature is free.</summary>
    public long CurrentCD;

    /// <summary>When the current cooldown ends, in Unix seconds.</summary>
    public long AdjustCD;
    public bool IsFirstTime;
    public bool IsPaid;
    public int FreeAdsCount;

    internal void CatchUp(long now, long longest = long.MaxValue)
    {
        CurrentCD = Math.Clamp(AdjustCD - now, 0, longest);
        if (AdjustCD - now > longest)
        {
            AdjustCD = now + longest;
        }
    }

    /// <summary>Takes the end back with a clock set back, so that what was left to wait stays; an end long past stays put.</summary>
    internal void SetBack(long seconds, long now) => AdjustCD = Math.Max(Math.Min(AdjustCD, now), AdjustCD - seconds);

    internal void BlockFor(long secondsToMidnight)
    {
        IsTomorrowCD = true;
        CurrentCD = secondsToMidnight;
    }

    internal void StartCooldown(long now, int fullSeconds, double factor)
    {
        EachCDUseCount = 0;
        IsPaid = false;
        Cooldown = SecondsSaved(fullSeconds, factor);
        CurrentCD += fullSeconds - Cooldown;
        AdjustCD = now + CurrentCD;
    }

    /// <summary>Moves the end of a running cooldown to suit a new factor.</summary>
    internal void Rescale(int fullSeconds, double factor)
    {
        var saved = SecondsSaved(fullSeconds, factor);
        var shift = Cooldown - saved;
        CurrentCD = Math.Max(0, CurrentCD + shift);
        AdjustCD += shift;
        Cooldown = saved;
    }

    internal void StartDay(long now)
    {
        IsTomorrowCD = false;
        CurrentCD = 0;
        AdjustCD = now;
        EachCDUseCount = 0;
        DailyUseCount = 0;
        IsPaid = false;
    }

    private static int SecondsSaved(int fullSeconds, double factor) => fullSeconds - (int)(factor * fullSeconds);
}

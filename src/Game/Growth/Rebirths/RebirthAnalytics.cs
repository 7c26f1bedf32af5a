namespace Cinderline.Growth.Rebirths;

/// <summary>The design events of a rebirth.</summary>
internal static class RebirthAnalytics
{
    private const int EarlyRebirths = 20;
    private const int RebirthsTracked = 50;

    /// <summary>Reports, just before a rebirth, how much it grows the multiplier. Two names do not match their bounds.</summary>
    public static void GA_Rebirth(double ratio)
    {
        var isEarly = Player.ReSetCount < EarlyRebirths;
        var bucket = ratio switch
        {
            < 2 => "2less",
            < 5 => "2to5",
            < 20 => "5to10",
            < 50 => "10to50",
            _ when isEarly => "50more",
            < 100 => "50to100",
            < 300 => "100to300",
            < 500 => "300to500",
            < 1000 => "500to1000",
            _ => "1000more",
        };
        Track($"reset_{(isEarly ? "before" : "after")}{EarlyRebirths}_{bucket}");
    }

    public static void GA_RebirthSuccessEvent()
    {
        Track("reset_success");
        if (Player.ReSetCount <= RebirthsTracked)
        {
            Track($"Reset_{Player.ReSetCount}_Unlock_0");
        }
    }

    /// <summary>Sends an event only for a player who has never been reborn.</summary>
    public static void OfNewPlayer(string step)
    {
        if (Player.ReSetCount <= 0)
        {
            Track("newPlayer_reset0_" + step);
        }
    }
}

namespace Cinderline.Playtest.Reaching;

/// <summary>Lets a monkey loose at each stage in turn and tells which registered windows its input opened.</summary>
public static class WindowReach
{
    /// <summary>Registered windows that nothing in the game opens: their tags stay for the code that would.</summary>
    public static readonly IReadOnlySet<string> Dormant = new HashSet<string>(StringComparer.Ordinal)
    {
        Tags.UI_FameDescribe,
        Tags.UI_RebirthChestPanel,
        Tags.UI_TicketExchange_Popup,
        Tags.UIReincarnatedAnimPanel,
        Tags.UI_CommonTips_Panel,
        Tags.UI_ExemptAds_Panel,
        Tags.UI_Shop_Popup,

        // The rebate panel's rows, registered as windows of their own as well.
        Tags.RebateItme1,
        Tags.RebateInfoItem1,

        // The fuller rebirth confirmation, and the three popups that only it opens; the map opens the one of no fame too, but only
        // for a rebirth that is due and brings less than a point, which ordinary play never meets.
        Tags.UIResetConfirmPopup,
        Tags.UI_Reincarnation_NoFame_Popup,
        Tags.UI_Reincarnation_NotEnough_Popup,
        Tags.UI_Reincarnation_Crystal_Popup,

        // The train never stops at a station, and a station skill is a row, not a window of its own.
        Tags.UI_Station_Panel,
        Tags.UI_StationSkill_Item,

        // The express event and the order activity never start.
        Tags.UI_ExpressBattle,
        Tags.UI_ExpressStatic,
        Tags.Activity_Settlement_Pop_up,
        Tags.UI_Order_Panel,
        Tags.UI_OrderChestReward_Panel,
    };

    /// <summary>
    /// Prints what was reached and what was not. Returns whether every window that is not dormant was reached, or with
    /// <paramref name="only"/> whether that one was, which ends the search.
    /// </summary>
    /// <exception cref="PlaytestException"><paramref name="only"/> is no registered window.</exception>
    public static bool Run(GameOptions first, int seeds, int actions, TextWriter output, string? only = null)
    {
        var registered = GameAccess.WindowTags.Order(StringComparer.Ordinal).ToList();
        if (only is not null && !registered.Contains(only))
        {
            throw new PlaytestException($"There is no registered window \"{only}\".");
        }

        var stages = Enum.GetValues<Stage>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var seed in Enumerable.Range(first.Seed, seeds))
        {
            var stage = stages[Math.Abs(seed % stages.Length)];
            using var game = Stages.Start(stage, first with { Seed = seed });
            var monkey = new Monkey(game);
            try
            {
                monkey.Play(actions);
            }
            catch (Exception fault)
            {
                // What it opened before the fault still counts; the monkey's own verb replays the fault.
                output.WriteLine($"{stage}-{seed} stopped at action {monkey.Actions}: {PlaytestException.Describe(fault)}");
            }

            var before = seen.Count;
            seen.UnionWith(monkey.WindowsSeen);
            output.WriteLine($"{stage}-{seed}: {monkey.WindowsSeen.Count} windows, {seen.Count - before} of them new");
            if (only is not null && seen.Contains(only))
            {
                output.WriteLine($"Reached {only} at the stage {stage}, seed {seed}.");
                return true;
            }
        }

        if (only is not null)
        {
            output.WriteLine($"Not reached: {only}{(Dormant.Contains(only) ? ", which is dormant" : "")}.");
            return false;
        }

        var missed = registered.Where(tag => !seen.Contains(tag) && !Dormant.Contains(tag)).ToList();
        output.WriteLine($"Reached ({registered.Count(seen.Contains)} of {registered.Count}): {string.Join(", ", registered.Where(seen.Contains))}");
        output.WriteLine($"Dormant, not sought: {string.Join(", ", registered.Where(Dormant.Contains))}");
        output.WriteLine($"Not reached ({missed.Count}): {string.Join(", ", missed)}");
        return missed.Count == 0;
    }
}

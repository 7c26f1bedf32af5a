namespace Cinderline.Progression.Tutorial;

/// <summary>An event world has no tutorial: the features that it uses are open from the start.</summary>
internal static class EventWorldFlags
{
    private static readonly IReadOnlyList<UnlockFunction> OfAWholeRailway =
    [
        UnlockFunction.FirstStep, UnlockFunction.GetFirstProfit, UnlockFunction.FirstGetDiamond, UnlockFunction.Unlock4Line,
        UnlockFunction.Unlock6Line, UnlockFunction.OpenChest, UnlockFunction.UnlockAssetToUpgrade, UnlockFunction.GetFirstMilestone,
        UnlockFunction.Enough4, UnlockFunction.Enough1000, UnlockFunction.Unlock7Line,
    ];

    /// <summary>Sets the flags of the named event; false when the name is not an event's.</summary>
    public static bool Force(string eventName, PlayerGuideService guide)
    {
        var flags = Of(eventName);
        foreach (var flag in flags)
        {
            guide.SetUnlock(flag);
        }

        if (eventName == "Express")
        {
            guide.SetUnlockFalse(UnlockFunction.FirstStep);
        }

        return flags.Count > 0;
    }

    /// <summary>
    /// Goes once, off the game's thread, through an event's flags and through the main world's empty list, as a switch of worlds
    /// does: that code is generic over the flags' enum and so left to run time, and compiled in the switch's frame otherwise. The
    /// record's map of flags by name, written for each flag set, is warmed alike.
    /// </summary>
    public static void Rehearse()
    {
        OrderedDictionary<string, bool> written = [];
        foreach (var eventName in (string[])[WorldTables.Ufo, ""])
        {
            var flags = Of(eventName);
            foreach (var flag in flags)
            {
                written[flag.ToString()] = true;
            }

            _ = flags.Count;
        }
    }

    private static IReadOnlyList<UnlockFunction> Of(string eventName) => eventName switch
    {
        "UFO" => OfAWholeRailway,
        "Asset" => [.. OfAWholeRailway, UnlockFunction.Enough1B],
        "Express" => [UnlockFunction.GetFirstProfit, UnlockFunction.FirstGetDiamond],
        _ => [],
    };
}

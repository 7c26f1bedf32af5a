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
        IReadOnlyList<UnlockFunction> flags = eventName switch
        {
            "UFO" => OfAWholeRailway,
            "Asset" => [.. OfAWholeRailway, UnlockFunction.Enough1B],
            "Express" => [UnlockFunction.GetFirstProfit, UnlockFunction.FirstGetDiamond],
            _ => [],
        };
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
}

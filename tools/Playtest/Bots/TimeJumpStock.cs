namespace Cinderline.Playtest.Bots;

/// <summary>
/// The time jumps that rewards leave in the shop (the story's chapters, the events' stages, the check-in): a player who finds them
/// there uses them, each through its "Use" and the question after it.
/// </summary>
internal static class TimeJumpStock
{
    public static void UseOwned(Timeline timeline, int second)
    {
        var owned = Record<BoosterSaveData>().dic;
        foreach (var booster in Table<BoosterItemConfig>().BoosterItemsList.Where(booster => booster.RewardType != BoosterTypes.AdsMoney))
        {
            while (owned.GetValueOrDefault(booster.Id) > 0)
            {
                // As the shop's question does when it is answered yes.
                Service<PurchaseService>().UseBoosterItem(booster);
                TimeJumps.ReportToQuests();
                timeline.Note("time jump used", second);
                timeline.Count($"time jumps of {booster.RewardNum} minutes used from the shop");
            }
        }
    }
}

namespace Cinderline.Screens.Menu;

/// <summary>The navigation panel's tabs: which a state offers, and the window behind each. A tab's name is also its text key.</summary>
public static class NavTabs
{
    public const string LineUpdate = "LineUpdate";
    public const string LineList = "LineUpdate_Old";
    public const string Manager = "Manager";
    public const string Fame = "FameUpdate";
    public const string Consultant = "Consultant";
    public const string Asset = "Asset";
    public const string Milestone = "Milestone";
    public const string Trophy = "trophy0";
    public const string Statistics = "Statistical";
    public const int Slots = 3;

    /// <summary>The tabs that an opening command brings up; null for any other command.</summary>
    public static NavSubToggle? OfferedBy(string command, int wanted) => command switch
    {
        NavStates.Upgrade + NavStates.Open => new([LineUpdate, "", ""], 1, wanted),
        NavStates.UpgradeOld + NavStates.Open => new([LineList, "", ""], 1, wanted),
        NavStates.Collect + NavStates.Open => Collection(wanted),
        NavStates.Employee + NavStates.Open => Staff(wanted),
        _ => null,
    };

    /// <summary>The tag of a tab's window; null for an unknown tab or one that is still locked.</summary>
    public static string? WindowOf(string? tab) => tab switch
    {
        LineUpdate => Tags.UI_Production_Panel,
        LineList => Tags.UpgradePanel,
        Manager => Tags.ManagerPanel,
        Fame when IsUnlocked(UnlockFunction.FameNotEnough) => Tags.FamePanel,
        Consultant when IsUnlocked(UnlockFunction.UnlockCounselor) => Tags.UI_Consultant_Panel,
        Asset => Tags.UI_Asset_Panel,
        Milestone => Tags.UI_Collect_AllMilestone_Panel,
        Trophy => Tags.UI_TrophySystem_Panel,
        Statistics => Tags.UI_Collect_Statistic_Panel,
        _ => null,
    };

    /// <summary>The red dot on a tab, and the dot on the menu bar that leads to it.</summary>
    public static (PointType Own, PointType Menu) DotsOf(string? tab) => tab switch
    {
        Asset => (PointType.Collect_Asset, PointType.Menu_Collect),
        Manager => (PointType.Upgrade_Vip, PointType.Menu_Upgrade),
        Fame => (PointType.Upgrade_Fame, PointType.Menu_Upgrade),
        Trophy => (PointType.TrophyActive, PointType.Empty),
        _ => (PointType.Empty, PointType.Empty),
    };

    private static NavSubToggle Collection(int wanted) => IsUnlocked(UnlockFunction.UnlockAssetToUpgrade)
        ? new([Asset, Milestone, Service<GameEventService>().IsInEventMap ? "" : Trophy], Slots, wanted)
        : new([Milestone, "", ""], Slots, 0);

    private static NavSubToggle Staff(int wanted)
    {
        var guide = Record<GuideUnlockData>();
        return (IsUnlocked(UnlockFunction.FameNotEnough), IsUnlocked(UnlockFunction.UnlockCounselor)) switch
        {
            (true, true) => new([Manager, Fame, Consultant], Slots, guide.ManagerJumpToFame ? 1 : guide.ManagerJumpToCounselor ? 2 : wanted),
            (false, true) => new([Manager, Consultant, ""], Slots, guide.ManagerJumpToCounselor ? 1 : wanted),
            (true, false) => new([Manager, Fame, ""], Slots, guide.ManagerJumpToFame ? 1 : wanted),
            _ => new([Manager, "", ""], Slots, wanted),
        };
    }
}

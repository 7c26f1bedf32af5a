namespace Cinderline.Ui.RedDots;

/// <summary>
/// When a dot may show: its feature is unlocked, its turn among the features that open together has come
/// (<see cref="Introductions"/>), and the player is not already looking at what it points to.
/// </summary>
internal static class RedDotGates
{
    public static bool Allow(PointType type, string currentPanel) => !PointsAt(type, currentPanel) && IsUnlocked(type) && HasTurn(type);

    public static bool IsUnlocked(PointType type) => type switch
    {
        // Only the login button clears these two, so they must not light while it is hidden.
        PointType.Setting_FB or PointType.UIMain_FB => UI_Setting_Popup_Logic.OffersSocialLogin,
        PointType.Menu_Shop => Has(UnlockFunction.Unlock4Line) || Has(UnlockFunction.OpenChest),
        PointType.Menu_Collect => Has(UnlockFunction.GetFirstMilestone),
        PointType.Menu_Upgrade => Has(UnlockFunction.Enough1000) || Has(UnlockFunction.FameEnough1000) || Has(UnlockFunction.Unlock10Line50),
        PointType.Upgrade_Vip => Has(UnlockFunction.Enough1000),
        PointType.Upgrade_Fame => Has(UnlockFunction.FameEnough1000),
        PointType.Menu_Reset => !Has(UnlockFunction.Unlock7Line),

        // The first rebirth's build points would light it on a button that only says the station is not open yet.
        PointType.Station_SkillRed => StationBuildService.IsOpen,
        _ => true,
    };

    /// <summary>Whether the turn of the dot's feature has come among those that open together.</summary>
    public static bool HasTurn(PointType type) => type switch
    {
        PointType.X3 => Introductions.HasTurn(Introduction.TripleProfit),
        PointType.ActivityPoint => Introductions.HasTurn(Introduction.DailyEvents),
        PointType.UIMain_Mail => Introductions.HasTurn(Introduction.Mail),
        PointType.CoalPoint => Introductions.HasTurn(Introduction.Coal),
        PointType.Menu_Collect or PointType.Collect_Asset => Introductions.HasTurn(Introduction.Liveries),
        PointType.UIMian_Poprs => Introductions.HasTurn(Introduction.Props),
        _ => true,
    };

    public static bool Has(UnlockFunction flag) => Service<PlayerGuideService>().GetUnlock(flag);

    private static bool PointsAt(PointType type, string tag) => type switch
    {
        PointType.Menu_Shop => tag is Tags.UI_Shop_Panel,
        PointType.Menu_Collect =>
            tag is Tags.UI_Collect_AllMilestone_Panel or Tags.UI_Asset_Panel or Tags.UI_Collect_Statistic_Panel or Tags.UI_TrophySystem_Panel,
        PointType.Collect_Asset => tag is Tags.UI_Asset_Panel,
        PointType.Menu_Line => tag is Tags.UI_Production_Panel,
        PointType.Menu_Upgrade => tag is Tags.UI_Consultant_Panel or Tags.ManagerPanel or Tags.FamePanel,
        PointType.Upgrade_Vip => tag is Tags.ManagerPanel,
        PointType.Upgrade_Fame => tag is Tags.FamePanel,
        PointType.Menu_Reset => tag is Tags.UIReincarnation,
        PointType.TrophyActive => tag is Tags.UI_TrophySystem_Panel,
        _ => false,
    };
}

namespace Cinderline.Progression.Tutorial;

/// <summary>Brings the player to the screen on which a waiting step plays. No track that is in use needs it.</summary>
public sealed class GuidePanelNudges(PlayerGuideService guide)
{
    private const int MostCloses = 50;

    private static readonly IReadOnlyList<string> menuPanelName =
    [
        Tags.UI_Asset_Panel, Tags.UI_Collect_AllMilestone_Panel, Tags.UI_Collect_Statistic_Panel, Tags.UI_Production_Panel,
        Tags.ManagerPanel, Tags.UI_Consultant_Panel, Tags.FamePanel, Tags.UI_Shop_Panel, Tags.UIReincarnation,
    ];

    /// <summary>Closes the menu's panels when a lesson about one of the HUD's buttons is waiting.</summary>
    public void loopCheckCurrentPanel()
    {
        var isWaiting = WaitsAt(GuideType.X3Buff, 0) || WaitsAt(GuideType.Turntable, 0);
        if (isWaiting && !guide.Tracks.IsRunning && !guide.isCheat && menuPanelName.Contains(guide.CurrentPanel))
        {
            ForceClosePanel();
        }
    }

    public void ForceClosePanel()
    {
        for (var closes = 0; !guide.IsHome; closes++)
        {
            if (closes == MostCloses)
            {
                Log.Error("已经关闭了50次");
                return;
            }

            TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, false);
        }
    }

    public void assetForceOpenUpgrade()
    {
        if (!guide.isCheat && guide.IsHome && WaitsAt(GuideType.Asset, 1))
        {
            TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
            Log.Info("强制打开升级界面");
        }
    }

    private bool WaitsAt(GuideType type, int step) =>
        guide.GetGuideUnlock(type) && !guide.GetGuideIsAlreadyDone(type) && guide.GetGuideStep(type) == step;
}

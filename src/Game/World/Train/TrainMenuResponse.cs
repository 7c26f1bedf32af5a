/*
 * Reacts to each result of the menu panel by opening or closing the cars' sides, then celebrating
 * new staff, then playing the cars' manager animations. The purchases to celebrate wait in
 * BuffsDataService and are taken off it once shown. A timer closes the sides again after the
 * celebration, unless the production panel opens first.
 */
namespace Cinderline.World.Train;

/// <summary>Opens the cars' sides for the upgrade window, and shows off the staff hired since the menu was last used.</summary>
internal sealed class TrainMenuResponse(SteamTrainManager train)
{
    private const float ShowOffSeconds = 5;

    private readonly SerialDisposable menu = new();
    private IDisposable? delayCloseTrainShell;

    public void Start()
    {
        menu.AddTo(train);
        FollowMenu();
        // The panel's logic is looked up again at each broadcast of its tag; the SerialDisposable
        // drops the former subscription, so one result is not handled twice.
        train.Lifetime.On(Win.Manager.BroadcastingStation().Where(status => status._strTag == Tags.UI_Menu_Panel), FollowMenu);
        train.Lifetime.On(Win.CurrentChanged.Where(tag => tag == Tags.UI_Production_Panel), () => delayCloseTrainShell?.Dispose());
    }

    private void FollowMenu() => menu.Disposable = Win.Logic<UI_Menu_Panel_Logic>()?.SubscribeMenuSwtichResult().Subscribe(result =>
    {
        // True closes the sides. This comes before ShowNewStaff, which would otherwise have its
        // opened cars shut again at once.
        train.TrainExteriorAndStopLoop(result.isClose || result.panelName is not ("Upgrade" or "UpgradeOld"));
        ShowNewStaff(Service<BuffsDataService>());
        ForPlayAddManagerAnim();
    });

    private void ShowNewStaff(BuffsDataService buffs)
    {
        if (!LineIds.IsLine(buffs.lateBuyVipID))
        {
            return;
        }

        Celebrate(buffs.curRoundsBuyVIPs, EHumanType.Special);
        Celebrate(buffs.curRoundsBuyConsultants, EHumanType.Adviser);
        SubDelayCloseTrainShell();
        if (train.TrainDatas[buffs.lateBuyVipID].Active)
        {
            train.Focus.CameraFocusTrain(buffs.lateBuyVipID);
        }

        // -1 is no line, so the next menu result stops at the check above.
        buffs.lateBuyVipID = -1;
    }

    private void Celebrate(List<int> lines, EHumanType type)
    {
        // A line bought twice in the round is celebrated once.
        foreach (var line in lines.Distinct().Where(LineIds.IsLine))
        {
            train.TrainItemExteriorControl(line, false);
            HumansManager.Ins?.GetHumanItem(line, type)?.PlayLevelUp();
        }

        lines.Clear();
    }

    private void SubDelayCloseTrainShell()
    {
        delayCloseTrainShell?.Dispose();
        delayCloseTrainShell = train.Lifetime.After(ShowOffSeconds, () => train.TrainExteriorAndStopLoop(true));
    }

    private void ForPlayAddManagerAnim()
    {
        // ToList runs the animation exactly once per active car. Left lazy, the query would stop
        // at the first match and start again for the second Contains.
        var changes = train.trainItems.Where(car => car.data.Active).Select(car => car.Crew.PlayAddManagerAnim()).ToList();
        // One sound at most: a hiring outranks a promotion.
        if (changes.Contains(ManagerChange.Hired))
        {
            PlaySound("dotTips_autoActivated");
        }
        else if (changes.Contains(ManagerChange.Promoted))
        {
            PlaySound("carriage_managerLvUp");
        }
    }
}

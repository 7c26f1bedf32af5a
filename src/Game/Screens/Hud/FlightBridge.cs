namespace Cinderline.Screens.Hud;

/// <summary>Starts the flights of rewards, tells them where to land, and bumps the icon that they land on.</summary>
internal sealed class FlightBridge(UI_Main_Mono hud)
{
    private const string RootName = "FlyRoot";

    public void Listen()
    {
        var flights = Service<FlyingRewardService>();
        var flyRoot = Win.Manager.uiSuiteTran.OverlayEffectsTrans.Require(RootName);
        flights.SetOriginalPos(flyRoot.Position);
        hud.Lifetime.On(flights.flySubject, () => flights.FlyAllItem(flyRoot));

        TrainMessenger.AddListener<SimpleItemArgs, TriggerType>(TrainCmd.ADDCHESTITEMDATATOFLYLIST, flights.AddChestItemDataToFlyList);
        TrainMessenger.AddListener<SimpleItemArgs, Vector3, TriggerType>(TrainCmd.ADDCHESTITEMDATATOFLYLISTWITHPOS, (items, from, trigger) =>
        {
            flights.AddChestItemDataToFlyList(items, trigger);
            flights.SetAppearPos(from);
        });
        TrainMessenger.AddListener<string>(TrainCmd.FLYALLITEM, flights.flySubject.OnNext);
        TrainMessenger.AddListener<Vector3>(
            TrainCmd.PLAYBUYDIAMONDEFFECT, from => Service<ParticleFlyingService>().PlayFlyEffect(ParticleTypeEnum.Diamond_Fly, from));
        TrainMessenger.AddListener(TrainCmd.PLAYDIAMONDANIM, hud.clip_Crystal_Icon.Play);
        TrainMessenger.AddListener(TrainCmd.PLAYTICKETANIM, hud.clip_Ticket_Icon.Play);
        TrainMessenger.AddListener(TrainCmd.PLAYPROPANIM, hud.clip_Prop.Play);
    }

    /// <summary>Keeps the targets up to date: the buttons under the money move aside as others join them.</summary>
    public void Follow(CompositeDisposable bag, UI_Main_Logic targets)
    {
        Layouts.Rebuild();
        bag.NowAndEvery(1, () =>
        {
            targets.posDiamond = hud.clip_Crystal_Icon.Node.Position;
            targets.posTicket = TicketIcon().Position;
            targets.posProp = hud.button_Prop.Node.Position;
            targets.posMoney = hud.text_MoneyText.Node.Position;
            targets.posBuildPoint = hud.button_btn_StationBuild.Node.Position;
        });
    }

    // At the fair the tickets that fly are the wheel's, and the gold tickets' counter is not on show.
    private Node TicketIcon() => hud.button_Lottery.Node.ActiveSelf ? hud.image_Lottery_Icon.Node : hud.clip_Ticket_Icon.Node;
}

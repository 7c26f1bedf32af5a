/*
 * Places one piece at a time into a running game, calls its set-up methods by hand and then reads
 * its labels, the opened window or the log. The set-up calls stand in for what an owner would do,
 * so their order matters: a piece is placed under its parent, initialised, and only then shown or
 * clicked.
 */
namespace Cinderline.Tests.Game;

/// <summary>Pieces with templates of their own that nothing in the game places: each is placed and driven here by hand.</summary>
public sealed class UnplacedPieceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_milestone_card_shows_its_lines_next_milestone_and_opens_that_lines_milestones()
    {
        game.SkipAhead(cars: 2, level: 16);
        var card = Place("MilestoneItem", Win.Manager.uiSuiteTran.LayerOf(PanelType.UINormal)).Require<MilestoneItem>();
        card.InitUI();
        card.ShowInfo(1);
        game.Frames();

        var lines = Service<ProduceLineService>();
        var (line, next) = (lines.lineDataList[1], lines.NextMilestoneConfig(1));
        Assert.True(game.Shows(Tr("Line_name1")));
        Assert.Equal($"{line.TotalLevel()}/{next.UnlockCount}", card.Node.Require<Label>("Bar/Text").Text);
        // The label counts one ahead of the stored milestone: a line at milestone 2 shows 3.
        Assert.Equal($"{line.Milestone + 1}", card.Node.Require<Label>("Post/Ahead/Next").Text);

        // The bar measures the way from where the line stood when its target was set.
        lines.opeartion.Levels.LineLevelUp(1, 1);
        // The card is asked again after the level-up, and its fill must then lie strictly between
        // empty and full.
        card.ShowInfo(1);
        Assert.InRange(card.Node.Require<Image>("Bar/Fill").FillAmount, 0.01f, 0.99f);

        game.Tap(card);
        game.WaitForWindow(Tags.UI_Collect_Milestone_Popup);
        Assert.Equal(1, Win.Logic<UI_Collect_Milestone_Popup_Logic>()!.lineId);
    }

    [Fact]
    public void A_breakdown_sign_opens_the_quiz()
    {
        var sign = Place("TroubleTips", SteamTrainManager.Instance!.Node);
        sign.Require<TroubleClickEvent>().OnClick();
        game.WaitForWindow(Tags.UI_TroubleDescri_Popup);
        Assert.Contains("Trouble_BtnClick", game.Log.AnalyticsEvents);
    }

    [Fact]
    public void A_locked_cars_target_names_the_next_price_and_only_talks()
    {
        var train = SteamTrainManager.Instance!;
        var padlock = Place("SteamTrainLock", train.Node).Require<SteamTrainLockController>();
        padlock.Init(train);
        Assert.True(padlock.bounds.Size.X > 0);
        padlock.SetPuppetAnimationTimeScale(SteamTrainConst.CruisingSpeed);
        Assert.Equal(1.3f, padlock.Node.Require<Puppet>().TimeScale, precision: 4);

        // The price is read from car 1 before any click; its text is part of the log message
        // matched below.
        var cost = train.TrainDatas[1].CurrentCost;
        for (var click = 0; click < 7; click++)
        {
            padlock.OnClick();
        }

        // Seven clicks log the price seven times, but the remark about clicking in vain only once,
        // and the car stays inactive.
        Assert.Equal(7, game.Log.Entries.Count(entry => entry.Message == $"点击了解锁专用车厢_解锁价格为_{cost}"));
        Assert.Single(game.Log.Entries, entry => entry.Message == "别点了,点烂鼠标都不会解锁的");
        Assert.False(train.TrainDatas[1].Active);

        // With the last line as the current one, an eighth click must log no price, so the count
        // stays at seven.
        padlock.curTrainIndex = LineIds.Last;
        padlock.OnClick();
        Assert.Equal(7, game.Log.Entries.Count(entry => entry.Message.StartsWith("点击了解锁专用车厢", StringComparison.Ordinal)));
    }

    private static Node Place(string template, Node parent) => GameProcess.Current.Content.Get<Template>(template).Instantiate(parent);
}

namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>
/// The logbook of a player twice reborn, in the third region after half a day of play, whose managed cars have earned for a quarter
/// of an hour and who has spent most of it, with a few liveries: every figure is one that such a player reads, and the money is the
/// HUD's at the same moment.
/// </summary>
public sealed class StatisticsScene : GalleryScene
{
    private const int Region = 2;
    private const long SecondsPlayed = (11 * 60 + 42) * 60;
    private const double ShareSpent = 0.7;
    private static readonly int[] Liveries = [0, 1, 3, 4, 7];

    public override string Tag => Tags.UI_Collect_Statistic_Panel;

    protected override void Arrange(GameDriver game)
    {
        game.PrepareRebirth(from: Region, to: Region + 1);
        game.SkipAhead(cars: 5, level: 30, managed: true);
        var assets = Service<AssetsService>();
        Array.ForEach(Liveries, id => assets.AddAssets(id));
        Player.GameTime = SecondsPlayed;
        game.FastForward(15 * 60);
        Wallet.AddOrSubMoney(Player.CurrentMoney * ShareSpent, isAdd: false);
        game.TapWhenReady("HeadPortrait");
    }
}

/// <summary>
/// The logbook two months on, in the seventeenth region: over a thousand hours played and figures in the late units, the widest
/// that its rows are given to hold.
/// </summary>
public sealed class LateStatisticsScene : GalleryScene
{
    private const int Region = 16;
    private const long SecondsPlayed = ((1234 * 60) + 56) * 60 + 7;

    public override string Tag => Tags.UI_Collect_Statistic_Panel;

    public override string Name => $"{Tag}_late";

    protected override void Arrange(GameDriver game)
    {
        game.PrepareRebirth(from: Region, to: Region + 1);
        game.SkipAhead(cars: 10, level: 400, managed: true);
        Player.GameTime = SecondsPlayed;
        game.FastForward(15 * 60);
        game.TapWhenReady("HeadPortrait");
    }
}

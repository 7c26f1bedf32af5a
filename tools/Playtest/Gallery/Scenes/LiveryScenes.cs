namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A player with a few liveries, one of them on the coach, looking at one of their windows.</summary>
public abstract class LiveryScene : GalleryScene
{
    protected const int Legendary = 15;
    private const int Newest = 11;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6);
        var assets = Service<AssetsService>();
        foreach (var id in new[] { 0, 0, 0, 1, 3, 4, 4, 7, 8, 11, Legendary, Legendary })
        {
            assets.AddAssets(id);
        }

        assets.InstallationAssets(Legendary, 1);

        // A player has looked at every livery but the one just won, whose card alone still has its dot.
        foreach (var owned in assets.AssetsUserDatas.Where(owned => owned.AssetsID != Newest))
        {
            owned.isRead = true;
        }

        Open(game);
    }

    protected virtual void Open(GameDriver game) => Win.Open<ProductionAsset_Panel_Logic>(Tags.ProductionAsset_Panel, list => list.SetData(1));
}

public sealed class LiveryChoiceScene : LiveryScene
{
    public override string Tag => Tags.ProductionAsset_Panel;
}

public sealed class LiveryEquipScene : LiveryScene
{
    public override string Tag => Tags.UI_Production_Asset_Panel;

    protected override void Open(GameDriver game)
    {
        base.Open(game);
        game.TapWhenReady($"{Tags.ProductionAsset_Panel}/Collect_Asset_Item[0]");
    }
}

public sealed class LiveryBannerScene : LiveryScene
{
    public override string Tag => Tags.UI_AssetEquipTips_Panel;

    /// <summary>As a player gets it: from the coach's window, through the choice of a livery and its card, to its button.</summary>
    protected override void Open(GameDriver game)
    {
        Service<AssetsService>().UninstallAssets(Legendary);
        Service<ProduceLineService>().selectSub.OnNext(1);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.TapWhenReady($"{Tags.UI_Production_Panel}/Asset");
        game.TapWhenReady($"{Tags.ProductionAsset_Panel}/Collect_Asset_Item[0]");
        game.TapWhenReady($"{Tags.UI_Production_Asset_Panel}/Btn_Yes");
    }
}

public sealed class LiveryCollectionScene : LiveryScene
{
    public override string Tag => Tags.UI_Asset_Panel;

    protected override void Open(GameDriver game) => game.TapWhenReady("Btn_Collect");
}

public sealed class LiveryDetailScene : LiveryScene
{
    public override string Tag => Tags.UI_Collect_Asset_Panel;

    protected override void Open(GameDriver game) => UI_Asset_Panel_Logic.OpenCollectAssetPanel(0);
}

/// <summary>The train in the world with a common livery on the engine and rarer ones behind it, to judge them side by side.</summary>
public sealed class LiveriesOnTrainScene : GalleryScene
{
    /// <summary>By line: the common mail engine, then the legendary voyager, a rare galleon and the legendary dragon.</summary>
    private static readonly int[] Worn = [0, 20, 13, 16];

    private const float ZoomOut = -10;
    private const int ManagerLevel = 5;

    public override string? Tag => null;

    public override string Name => "liveries_on_train";

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: Worn.Length, level: 25, money: 1e6, managed: true);
        var assets = Service<AssetsService>();
        foreach (var (line, id) in Worn.Index())
        {
            assets.AddAssets(id);
            assets.InstallationAssets(id, line);
            Record<PlayerBuyUpgradeData>().VipCurrentLevel[line] = ManagerLevel;
        }

        // Each manager's level brings a passenger, so that the windows show faces as they do in play.
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_BATCHACTIVE);

        // Zoomed out as far as the player can and pulled towards the engine, so that all four fit.
        game.Wait(1);
        game.Wheel("540,1100", ZoomOut);
        game.Drag("900,1000", "300,1000");
    }

    /// <summary>Long enough for the passengers to have walked to their places.</summary>
    protected override double Settle => 20;
}

namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>A player with a few liveries, one of them on the coach, looking at one of their windows.</summary>
public abstract class LiveryScene : GalleryScene
{
    protected const int Legendary = 15;

    protected override void Arrange(GameDriver game)
    {
        game.SkipAhead(cars: 4, level: 25, money: 1e6);
        var assets = Service<AssetsService>();
        foreach (var id in new[] { 0, 0, 0, 1, 3, 4, 4, 7, 8, 11, Legendary, Legendary })
        {
            assets.AddAssets(id);
        }

        assets.InstallationAssets(Legendary, 1);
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

    protected override void Open(GameDriver game) =>
        Win.Open<UI_AssetEquipTips_Panel_Logic>(Tag, tips => (tips.curAssetsID, tips.isEquip) = (Legendary, true));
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

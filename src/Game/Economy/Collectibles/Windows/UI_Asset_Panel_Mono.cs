namespace Cinderline.Economy.Collectibles.Windows;

[UIView(Tags.UI_Asset_Panel, 20, GetCusAdressEnum.Entries.UI_Asset_Panel, PanelType.UnderMenu)]
public sealed class UI_Asset_Panel_Logic : WindowLogic
{
    /// <summary>The id of an asset that the detail window has changed.</summary>
    public Subject<int> assetsLevelUpReply { get; } = new();

    public static void OpenCollectAssetPanel(int assetsID) =>
        Win.Open<UI_Collect_Asset_Panel_Logic>(Tags.UI_Collect_Asset_Panel, detail => detail.curAssetsID = assetsID);

    /// <summary>Leads to the chests, where missing assets come from.</summary>
    public static void GotoShop()
    {
        UI_GetMoreAsset_Popup_Logic.OpenShop();
        if (Win.Logic<UI_Shop_Panel_Logic>() is { } shop)
        {
            shop.jumpIndex.OnNext(ShopRoot.ChestRoot);
        }
        else
        {
            // The shop is still loading, and looks here for where to start.
            Record<GuideUnlockData>().ShopJumpChest = true;
        }
    }
}

public sealed class AssetsItemController : BasicScrollController<AssetsBasicUserData>;

/// <summary>The collection: every asset there is, owned or not.</summary>
public sealed class UI_Asset_Panel_Mono : UI_Asset_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        Introductions.Answer(Introduction.Liveries);
        base.OnEnter(withAnim);
        var assets = Service<AssetsService>();
        text_Description.Text = Tr(CurrentWorld == WorldCount._World_2 ? "event2_assetPanel_Tips" : "Assets_tips");
        text_Count.Text = MathfDouble.OutOf(assets.AssetsUserDatas.Count, assets.ConfigsCount);

        // The list's cells are filled in the frame after the one that opens the window, beside the navigation panel's own build.
        InTurn(() => comp.On(LogicOf<UI_Asset_Panel_Logic>().assetsLevelUpReply.Prepend(0), () =>
        {
            assetsitemcontroller_List.SetCellDataNotCreate([.. assets.tempUserData]);
            assetsitemcontroller_List.ReductionContentRectTransform();
        }));
    }
}

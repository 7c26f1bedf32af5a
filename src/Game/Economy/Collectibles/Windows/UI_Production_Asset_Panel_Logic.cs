/*
 * Holds the asset and the line of the detail window opened from a line's list, and carries out its
 * equip button. What the button does is worked out from where the asset sits and what the line
 * carries, then done through the asset service. Afterwards both windows close, the views behind
 * are told to redraw, and a banner follows on a short timer. SetData has to come first, as the
 * other members rely on both ids.
 */
namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>What the equip button would do with an asset on a line.</summary>
public enum EquipAction
{
    /// <summary>
    /// The asset is on no line and this line carries none.
    /// </summary>
    Equip,
    /// <summary>
    /// The asset is on no line, but this line already carries another.
    /// </summary>
    Replace,
    /// <summary>
    /// The asset sits on another line and moves here, whether or not this line carries one.
    /// </summary>
    ToThis,
    /// <summary>
    /// The asset already sits on this line.
    /// </summary>
    Unload,
}

[UIView(Tags.UI_Production_Asset_Panel, 20, GetCusAdressEnum.Entries.UI_Production_Asset_Panel, PanelType.UINormal)]
public sealed class UI_Production_Asset_Panel_Logic : WindowLogic
{
    private const double TipsDelay = 0.1;

    /// <summary>
    /// Holds the timer of one pending banner; assigning another cancels it.
    /// </summary>
    private readonly SerialDisposable delayOpenPanelIDisposable = new();

    public int curAssetsID { get; private set; }

    public int curProductionID { get; private set; }

    /// <summary>
    /// The current id must be that of an owned asset; with no match this is null, and Action would
    /// fail on it.
    /// </summary>
    public AssetsBasicUserData Asset => Assets.Owned(curAssetsID)!;

    public EquipAction Action => Asset.IsEquip
        ? Asset.EquipLine == curProductionID ? EquipAction.Unload : EquipAction.ToThis
        : Assets.LineIsEquipAssets(curProductionID) ? EquipAction.Replace : EquipAction.Equip;

    private static AssetsService Assets => Service<AssetsService>();

    /// <summary>
    /// Setting null disposes a timer still held here, so its banner does not open after the window
    /// is entered again.
    /// </summary>
    public override void OnLogicEnter() => delayOpenPanelIDisposable.Disposable = null;

    public void SetData(int assetsID, int productionID) => (curAssetsID, curProductionID) = (assetsID, productionID);

    /// <summary>Steps through the owned assets in the list's order, round the ends.</summary>
    public void ChangeAssets(int step)
    {
        // This is the very list that the list window sorts in place, so no sorting is needed here.
        // The count is added to keep the index from going negative: with 5 assets, a step back
        // from index 0 gives 4.
        var sortAssetsList = Assets.AssetsUserDatas;
        curAssetsID = sortAssetsList[(sortAssetsList.IndexOf(Asset) + step + sortAssetsList.Count) % sortAssetsList.Count].AssetsID;
    }

    /// <summary>Has the list and the line's window behind this one redraw.</summary>
    public void UpdateAssetsPanelInfo()
    {
        Win.Logic<ProductionAsset_Panel_Logic>()?.UpdateUserAssets();
        Service<ProduceLineService>().ReflasgupdateSub.OnNext(0);
    }

    /// <summary>The equip button: does the <see cref="Action"/>, closes both windows and has a banner follow.</summary>
    public void InstallationAssets()
    {
        // Taken before anything changes: once the asset is equipped here, the property would
        // answer Unload, and the check for a first equip below would fail.
        var action = Action;
        if (!Asset.IsEquip)
        {
            TrackOnce(ref Record<DesignEventData>().isFirstClickAssetEquipButton, "newPlayer_assetEquip_sureBtnClick");
        }

        // Only starts the timer, with the id and the flag passed by value, so later changes to the
        // current asset do not alter the banner.
        OpenAssetsTipsPanel(curAssetsID, action != EquipAction.Unload);
        Perform(action);
        CloseBoth();
        // Has to follow Perform, so that the redraw finds the asset in its new place.
        UpdateAssetsPanelInfo();
        if (action == EquipAction.Equip)
        {
            NoteFirstEquip();
        }
    }

    public void OpenGetMoerAssetPanel()
    {
        CloseBoth();
        Win.Open(Tags.UI_GetMoreAsset_Popup);
    }

    private static void CloseBoth()
    {
        Win.Close(Tags.UI_Production_Asset_Panel);
        Win.Close(Tags.ProductionAsset_Panel);
    }

    private static void NoteFirstEquip()
    {
        TrackOnce(ref Player.isFirstAsset, "newPlayer_deluxeChest_assetUsed");
        // The arrow and the unlock depend on what TrackOnce returns, not merely on an equip having
        // happened.
        if (TrackOnce(ref Record<DesignEventData>().isFirstAssetEquipFinish, "newPlayer_assetEquip_finish"))
        {
            Service<ArrowService>().CloseAssetArrow();
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenGameEvent);
        }
    }

    private void Perform(EquipAction action)
    {
        switch (action)
        {
            case EquipAction.Unload:
                Track($"assetEquip_unloadBtnClick_{curAssetsID}");
                Assets.UninstallAssets(curAssetsID);
                break;
            case EquipAction.ToThis:
                Track($"assetEquip_changeBtnClick_{curAssetsID}");
                // The asset's own line is read before the call, while it still names the line
                // being left; the second line is the one it goes to.
                Assets.ReplaceAssetsEX(curAssetsID, Asset.EquipLine, curProductionID);
                break;
            case EquipAction.Replace:
                Track($"assetEquip_changeBtnClick_{curAssetsID}");
                Assets.ReplaceAssets(curAssetsID, curProductionID);
                break;
            default:
                Track($"assetEquip_equipBtnClick_{curAssetsID}");
                Assets.InstallationAssets(curAssetsID, curProductionID);
                break;
        }
    }

    private void OpenAssetsTipsPanel(int assetsID, bool isEquip) => delayOpenPanelIDisposable.Disposable = After.Seconds(TipsDelay).Subscribe(_ =>
    {
        // A banner that is still up would otherwise keep its place and its text.
        Win.Close(Tags.UI_AssetEquipTips_Panel, withAnim: false);
        Win.Open<UI_AssetEquipTips_Panel_Logic>(
            Tags.UI_AssetEquipTips_Panel, tips => (tips.curAssetsID, tips.isEquip) = (assetsID, isEquip), withAnim: false);
    });
}

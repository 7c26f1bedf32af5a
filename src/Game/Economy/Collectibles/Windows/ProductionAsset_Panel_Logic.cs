namespace Cinderline.Economy.Collectibles.Windows;

public enum AssetsItemSortType
{
    Level,
    Quality,
}

[UIView(Tags.ProductionAsset_Panel, 60, GetCusAdressEnum.Entries.ProductionAsset_Panel, PanelType.UINormal)]
public sealed class ProductionAsset_Panel_Logic : WindowLogic
{
    /// <summary>The line shown; set by the opener.</summary>
    public int curProductionID { get; set; }

    public AssetsItemSortType sortType { get; private set; }

    /// <summary>Fires when the list has to be drawn again.</summary>
    public Subject<Unit> reAssetsChangeResult { get; } = new();

    /// <summary>Brings back the buttons that the windows underneath hid for these.</summary>
    public static void RestoreButtonsBelow()
    {
        TrainMessenger.Broadcast(TrainCmd.SHOWEXPANDBUYBTN);
        TrainMessenger.Broadcast(TrainCmd.SHOWNAVIGATIONPANELCLOSEBTN);
    }

    public override void OnLogicEnter()
    {
        TrainMessenger.AddListener<bool>(TrainCmd.UI_PRODUCTIONASSETSPANEL_UPDATE, ChangeLine);
        TrainMessenger.Broadcast(TrainCmd.HIDE_UIMAIN_CASH, true);
        TrainMessenger.Broadcast(TrainCmd.HIDEEXPANDBUYBTN);
        TrainMessenger.Broadcast(TrainCmd.HIDENAVIGATIONPANELCLOSEBTN);
    }

    public override void OnLogicExit()
    {
        // However the list closes, not only by its own button: a close button left hidden below would leave no way out.
        RestoreButtonsBelow();
        Service<ProduceLineService>().UpdateLineInfo();
        TrainMessenger.Broadcast(TrainCmd.HIDE_UIMAIN_CASH, false);
    }

    public void SetData(int productionID) => curProductionID = productionID;

    public void UpdateUserAssets() => reAssetsChangeResult.OnNext(Unit.Default);

    public void SwitchSort()
    {
        sortType = sortType == AssetsItemSortType.Level ? AssetsItemSortType.Quality : AssetsItemSortType.Level;
        UpdateUserAssets();
    }

    /// <summary>Sorts the owned list itself, best first, so that the detail window browses in the same order.</summary>
    public List<AssetsBasicUserData> SortAssets()
    {
        var assets = Service<AssetsService>();
        assets.AssetsUserDatas.Sort((a, b) => Rank(b).CompareTo(Rank(a)));
        return assets.AssetsUserDatas;

        (int, int, int, int) Rank(AssetsBasicUserData asset)
        {
            var quality = (int)assets.AssetsConfigs[asset.AssetsID].QualityEnum;
            var (first, second) = sortType == AssetsItemSortType.Level ? (asset.Level, quality) : (quality, asset.Level);
            return (first, second, asset.ChipCount, -asset.AssetsID);
        }
    }

    /// <summary>Moves to the next or previous unlocked line, if there is one.</summary>
    public void ChangeLine(bool isNext)
    {
        var unlocked = Service<ProduceLineService>().lineDataList.Index().Where(line => line.Item.Active).Select(line => line.Index);
        curProductionID = isNext
            ? unlocked.FirstOrDefault(id => id > curProductionID, curProductionID)
            : unlocked.LastOrDefault(id => id < curProductionID, curProductionID);
        UpdateUserAssets();
    }

    public void OpenCollectAssetPanel(int assetsID) =>
        Win.Open<UI_Production_Asset_Panel_Logic>(Tags.UI_Production_Asset_Panel, detail => detail.SetData(assetsID, curProductionID));
}

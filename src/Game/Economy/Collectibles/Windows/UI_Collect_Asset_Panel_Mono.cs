/*
 * Shows one owned asset at a time, with browsing and levelling up. The logic holds the current id,
 * the shared detail view draws it, and the collection window, if there is one, is told through its
 * subject to refresh. A level-up that cannot be paid for leads to the popup about getting more.
 */
namespace Cinderline.Economy.Collectibles.Windows;

[UIView(Tags.UI_Collect_Asset_Panel, -1, GetCusAdressEnum.Entries.UI_Collect_Asset_Panel, PanelType.UINormal)]
public sealed class UI_Collect_Asset_Panel_Logic : WindowLogic
{
    public int curAssetsID { get; set; }

    /// <summary>Steps to the next or previous owned asset in the order of the ids, round the ends.</summary>
    public void ChangeAssets(int step)
    {
        var ids = Service<AssetsService>().AssetsUserDatas.Select(asset => asset.AssetsID).Order().ToList();
        // Adding the count keeps a step back from going negative: with 4 assets, index 0 and step
        // -1 give 3, and index 3 with step 1 gives 0.
        curAssetsID = ids[(ids.IndexOf(curAssetsID) + step + ids.Count) % ids.Count];
    }

    public void UpdateAssetsPanelInfo() => Win.Logic<UI_Asset_Panel_Logic>()?.assetsLevelUpReply.OnNext(curAssetsID);

    public void OpenGetMoreAssetsPanel()
    {
        Win.Close(Tags.UI_Collect_Asset_Panel, withAnim: false);
        Win.Open(Tags.UI_GetMoreAsset_Popup);
    }
}

/// <summary>An asset opened from the collection.</summary>
public sealed class UI_Collect_Asset_Panel_Mono : UI_Collect_Asset_Panel_wire
{
    private static UI_Collect_Asset_Panel_Logic Logic => LogicOf<UI_Collect_Asset_Panel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        UpdateInfo();
        comp.On(view_Frame.Browsed, step =>
        {
            Logic.ChangeAssets(step);
            UpdateInfo();
        });
        comp.On(view_Frame.button_Btn_No.Clicked, AssetsLevelUp);
        comp.On(view_Frame.button_Btn_Close.Clicked, () => Close(withAnim: false));
    }

    private void UpdateInfo()
    {
        // Show returns true only when the asset had not been seen before, so plain browsing does
        // not make the collection refresh.
        if (Service<AssetsService>().Owned(Logic.curAssetsID) is { } asset && view_Frame.Show(asset, Collect_Asset_Item_Mono.NoMark))
        {
            Logic.UpdateAssetsPanelInfo();
        }
    }

    private void AssetsLevelUp()
    {
        // UpdateInfo runs inside TryLevelUp, after the level has changed; the collection still
        // needs its own call, since an asset already seen does not trigger one there.
        if (view_Frame.TryLevelUp(Logic.curAssetsID, UpdateInfo))
        {
            Logic.UpdateAssetsPanelInfo();
        }
        else
        {
            Logic.OpenGetMoreAssetsPanel();
        }
    }
}

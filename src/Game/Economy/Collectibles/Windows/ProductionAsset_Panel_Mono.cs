/*
 * Draws the owned assets as cards for the line that the logic holds, and draws them again whenever
 * the logic's subject fires, as it does after a change of sorting or line. Cards already made are
 * refilled, and missing ones are added one at a time over several frames while a mask is up. Card
 * i shows asset i of the sorted list, so both lists have to keep the same order. Leaving the
 * window stops any adding still under way.
 */
namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>The owned assets, to choose one for a line.</summary>
public sealed class ProductionAsset_Panel_Mono : ProductionAsset_Panel_wire
{
    private const string GuideMask = "asset_2";
    private const int FramesPerCell = 2;

    private readonly List<Collect_Asset_Item_Mono> items = [];
    private IDisposable? initItemsDisposable;

    public Template Cell { get; set; } = null!;

    private static ProductionAsset_Panel_Logic Logic => LogicOf<ProductionAsset_Panel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("assetEquip_listPanelShow");
        TrackOnce(ref Record<DesignEventData>().isFirstShowAssetPanel, "newPlayer_assetEquip_winShow");
        PlaySound("UI_ScrollOpen");
        scrollrect_ScrollView.NormalizedPosition = Vector2.UnitY;
        // The subject replays nothing to a new subscriber, so the prepended value is what causes
        // the first draw on entry.
        comp.On(Logic.reAssetsChangeResult.Prepend(Unit.Default), Redraw);
        comp.On(button_Btn_Rank.Clicked, Logic.SwitchSort);
        comp.On(button_BtnLeft.Clicked, () => ChangeLine(isNext: true));
        comp.On(button_BtnRight.Clicked, () => ChangeLine(isNext: false));
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        StopAdding();
        if (items is [var first, ..])
        {
            Service<PlayerGuideService>().DeleteCircleMask(GuideMask, first.rectTransform);
        }
    }

    private static void ChangeLine(bool isNext)
    {
        Logic.ChangeLine(isNext);
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CHANGEFOCUSTRAIN, isNext);
    }

    private void Redraw()
    {
        // A redraw can arrive while cards are still being added, so the earlier timer is stopped
        // first; otherwise two of them would append to the same cards.
        StopAdding();
        text_Text_2.Text = Tr($"Line_name{Logic.curProductionID}");
        image_LineIcon.Sprite = Service<ProduceLineService>().GetProductionIcon(Logic.curProductionID);
        text_Rank_Text.Text = Tr($"Equip_{Logic.sortType}");
        var owned = Logic.SortAssets();
        text_Empty.SetActive(owned.Count == 0);
        foreach (var (i, item) in items.Index())
        {
            // Surplus cards are hidden, not destroyed, so a later redraw can fill them again.
            item.SetActive(i < owned.Count);
            if (i < owned.Count)
            {
                item.UpdateItem(owned[i], Logic.curProductionID);
            }
        }

        if (items.Count < owned.Count)
        {
            Win.Mask(true);
            initItemsDisposable = comp.On(Every.Frames(FramesPerCell), () => SubAddItems(owned));
        }
        else
        {
            PointAtFirst();
        }
    }

    private void SubAddItems(List<AssetsBasicUserData> owned)
    {
        var item = Cell.Instantiate(scrollrect_ScrollView.Content.Node).Require<Collect_Asset_Item_Mono>();
        // The new card joins the list only afterwards, so the count is still its index: with 3
        // cards made, it takes owned[3], the fourth asset.
        item.UpdateItem(owned[items.Count], Logic.curProductionID);
        item.PlayAssetApperAnim();
        items.Add(item);
        if (items.Count == owned.Count)
        {
            StopAdding();
            PointAtFirst();
        }
    }

    private void StopAdding()
    {
        // The mask is lifted only if adding was under way, so calling this when idle leaves the
        // mask alone.
        if (initItemsDisposable is { } adding)
        {
            comp.Remove(adding);
            initItemsDisposable = null;
            Win.Mask(false);
        }
    }

    private void PointAtFirst()
    {
        if (items is [{ Node.ActiveSelf: true } first, ..])
        {
            Service<PlayerGuideService>().AddCircleMask(GuideMask, first.rectTransform);
        }
    }
}

namespace Cinderline.Playtest.Bots;

/// <summary>The assets from chests: each is levelled up when its cards allow, and the best ones ride on the lines that earn most.</summary>
internal static class Collection
{
    public static void Tend(GameDriver game, Timeline timeline, int second)
    {
        var assets = Service<AssetsService>();
        foreach (var asset in assets.AssetsUserDatas.Where(asset => !asset.isEvent && assets.AssetsCanUpgrades(asset.AssetsID)).ToList())
        {
            assets.AssetsLevelUp(asset.AssetsID);

            // As the asset's window does with its level-up button.
            Service<MissionService>().SetMisstionProgress(MissionType.assetCollect_lv2, MissionService.NoTarget, 0);
        }

        var bare = new Queue<SingleProductionLine>(Offers.Engine.lineDataList.Where(line => line.Active && !assets.LineIsEquipAssets(line.ID))
            .OrderByDescending(line => line.CurrentProfit / line.OutTime));
        var spare = assets.AssetsUserDatas.Where(asset => !asset.IsEquip && !asset.isEvent)
            .OrderByDescending(asset => assets.AssetsConfigs[asset.AssetsID].QualityEnum).ToList();
        foreach (var asset in spare.TakeWhile(_ => bare.Count > 0))
        {
            var line = bare.Dequeue().ID;
            if (Record<DesignEventData>().isFirstAssetEquipFinish)
            {
                EquipInWindow(game, asset.AssetsID, line);
            }
            else
            {
                assets.InstallationAssets(asset.AssetsID, line);
            }

            timeline.Note("asset equipped", second);
        }
    }

    /// <summary>The first asset goes on through its window, whose equip button also opens the way to the events.</summary>
    private static void EquipInWindow(GameDriver game, int asset, int line)
    {
        Win.Open<UI_Production_Asset_Panel_Logic>(Tags.UI_Production_Asset_Panel, detail => detail.SetData(asset, line));
        game.WaitForWindow(Tags.UI_Production_Asset_Panel);
        game.Wait(1);
        if (game.Buttons(Tags.UI_Production_Asset_Panel).FirstOrDefault(button => button.Path.EndsWith("/Btn_Yes", StringComparison.Ordinal))
            is { } equip)
        {
            game.Tap(equip.Node);
        }
        else
        {
            Win.Logic<UI_Production_Asset_Panel_Logic>()!.InstallationAssets();
        }

        game.Wait(1);
    }
}

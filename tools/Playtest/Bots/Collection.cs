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

        // The best assets ride the cars that earn most in a grown run: the later a car, the more it earns once bought. A player moves
        // them there as cars come, rather than leaving each where it first went.
        // One that stands its car's manager down goes on the first car, which earns least while the game is closed.
        var lines = Offers.Engine.lineDataList.Where(line => line.Active).OrderByDescending(line => line.ID).Select(line => line.ID).ToList();
        var owned = assets.AssetsUserDatas.Where(asset => !asset.isEvent).ToList();
        var standing = owned.Where(asset => StandsManagerDown(assets, asset)).Take(lines.Count).ToList();
        var seats = owned.Except(standing).OrderByDescending(asset => LineGain(assets, asset)).Zip(lines.SkipLast(standing.Count))
            .Concat(standing.Zip(Enumerable.Reverse(lines)));
        foreach (var (asset, line) in seats.ToList())
        {
            if (asset.IsEquip && asset.EquipLine == line)
            {
                continue;
            }

            if (asset.IsEquip)
            {
                assets.UninstallAssets(asset.AssetsID);
            }

            if (assets.EquippedOn(line) is { } seated)
            {
                assets.UninstallAssets(seated.AssetsID);
            }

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

    private static bool StandsManagerDown(AssetsService assets, AssetsBasicUserData asset) =>
        assets.AssetsConfigs[asset.AssetsID].EntryType.Contains(AssetsEntryTypeEnum.ProfitStopAuto);

    /// <summary>What an asset multiplies its car's earnings by at its level.</summary>
    private static double LineGain(AssetsService assets, AssetsBasicUserData asset)
    {
        var row = assets.AssetsConfigs[asset.AssetsID];
        double At(AssetsEntryTypeEnum kind) =>
            row.EntryValueDic.TryGetValue(kind, out var start) ? start + (row.EntryMulDic[kind] * (asset.Level - 1)) : 1;
        return At(AssetsEntryTypeEnum.ProfitBoost) * At(AssetsEntryTypeEnum.ProfitSpeed);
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

namespace Cinderline.Playtest.Bots;

/// <summary>The assets from chests: each is levelled up when its cards allow, and the best ones ride on the lines that earn most.</summary>
internal static class Collection
{
    public static void Tend(Timeline timeline, int second)
    {
        var assets = Service<AssetsService>();
        foreach (var asset in assets.AssetsUserDatas.Where(asset => !asset.isEvent && assets.AssetsCanUpgrades(asset.AssetsID)).ToList())
        {
            assets.AssetsLevelUp(asset.AssetsID);
        }

        var bare = new Queue<SingleProductionLine>(Offers.Engine.lineDataList.Where(line => line.Active && !assets.LineIsEquipAssets(line.ID))
            .OrderByDescending(line => line.CurrentProfit / line.OutTime));
        var spare = assets.AssetsUserDatas.Where(asset => !asset.IsEquip && !asset.isEvent)
            .OrderByDescending(asset => assets.AssetsConfigs[asset.AssetsID].QualityEnum).ToList();
        foreach (var asset in spare.TakeWhile(_ => bare.Count > 0))
        {
            assets.InstallationAssets(asset.AssetsID, bare.Dequeue().ID);
            timeline.Note("asset equipped", second);
        }
    }
}

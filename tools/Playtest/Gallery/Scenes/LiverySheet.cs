namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>Every engine, car and last car, closed and cut away.</summary>
public sealed class LiverySheet : IGallerySheet
{
    public IEnumerable<GalleryPicture> Pages(GameOptions options) => Enum.GetValues<ETrainType>().Select(type =>
        new GalleryPicture($"liveries_{type}", file =>
        {
            using var game = new GameDriver(options with { Launch = false });
            using var sheet = new ContactSheet(cellSize: 260, sheetWidth: 1600);
            foreach (var asset in GameContent.Shipped.All<PuppetAsset>().Where(entry => entry.Key.StartsWith($"{type}_", StringComparison.Ordinal)))
            {
                Add(sheet, asset.Key, PuppetAnimName.OfCar(type, isCutAway: false));
                Add(sheet, asset.Key, PuppetAnimName.OfCar(type, isCutAway: true));
            }

            sheet.Save(file);
            game.Check();
        }));

    private static void Add(ContactSheet sheet, string key, string clip)
    {
        var puppet = new Node(key).Add<Puppet>();
        puppet.Asset = GameContent.Shipped.Get<PuppetAsset>(key);
        puppet.Play(clip, loop: true);
        sheet.Add(key, puppet.Node);
        puppet.SetActive(false);
    }
}

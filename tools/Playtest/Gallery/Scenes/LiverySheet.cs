/*
 * Draws contact sheets from the shipped puppets, with a driver that does not launch the game.
 * Pages only describes two pictures for each train type; the work waits in a callback that is
 * given the file. Write then makes a driver of its own, fills the sheet through Add, saves it and
 * checks the game.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>
/// Every engine, car and last car, closed and cut away; and each closed, as a plain black shape, so that liveries that differ only
/// in colour stand out.
/// </summary>
public sealed class LiverySheet : IGallerySheet
{
    public IEnumerable<GalleryPicture> Pages(GameOptions options) => Enum.GetValues<ETrainType>().SelectMany(type => new[]
    {
        new GalleryPicture($"liveries_{type}", file => Write(options, type, file, new ContactSheet(cellSize: 260, sheetWidth: 1600), [false, true])),
        new GalleryPicture(
            $"liveries_{type}_silhouettes",
            file => Write(options, type, file, new ContactSheet(cellSize: 200, sheetWidth: 1600) { Silhouettes = true }, [false])),
    });

    private static void Write(GameOptions options, ETrainType type, string file, ContactSheet sheet, bool[] cutAway)
    {
        using var game = new GameDriver(options with { Launch = false });
        using (sheet)
        {
            // The type is matched by the start of the key. The underscore belongs to the match, so
            // a type whose name merely begins with this type's name is left out.
            foreach (var asset in GameContent.Shipped.All<PuppetAsset>().Where(entry => entry.Key.StartsWith($"{type}_", StringComparison.Ordinal)))
            {
                foreach (var isCutAway in cutAway)
                {
                    Add(sheet, asset.Key, PuppetAnimName.OfCar(type, isCutAway));
                }
            }

            sheet.Save(file);
        }

        game.Check();
    }

    private static void Add(ContactSheet sheet, string key, string clip)
    {
        var puppet = new Node(key).Add<Puppet>();
        puppet.Asset = GameContent.Shipped.Get<PuppetAsset>(key);
        puppet.Play(clip, loop: true);
        sheet.Add(key, puppet.Node);
        // Switched off only after the sheet has taken it, so that it is not still active when the
        // next puppet is added.
        puppet.SetActive(false);
    }
}

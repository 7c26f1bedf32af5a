/*
 * Draws people and car interiors from the shipped content, without launching the game. Pages names
 * the three sheets, and Page wraps the shared frame around a fill method: driver, sheet, fill,
 * save, check. Staff and Passengers both end in AddPerson, by way of AddSkins where a puppet is
 * shown in several skins. Interiors instead steps one room through its stages.
 */
namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>Sheets of the staff at work, of every passenger, and of each car's room in all its stages.</summary>
public sealed class PeopleSheets : IGallerySheet
{
    private const float MidGesture = 1.2f;

    public IEnumerable<GalleryPicture> Pages(GameOptions options) =>
    [
        Page("people_staff", options, Staff),
        Page("people_passengers", options, Passengers),
        Page("interiors", options, Interiors),
    ];

    /// <summary>
    /// The lambda runs only when the picture is written, so a driver exists just for the sheet
    /// being filled. It is made before the sheet because the fill methods load and build nodes.
    /// </summary>
    private static GalleryPicture Page(string name, GameOptions options, Action<ContactSheet> fill) => new(name, file =>
    {
        using var game = new GameDriver(options with { Launch = false });
        using var sheet = new ContactSheet(cellSize: 220, sheetWidth: 1400);
        fill(sheet);
        sheet.Save(file);
        game.Check();
    });

    private static void Staff(ContactSheet sheet)
    {
        // Ids run from 0 to ManagerCount - 1; the three named puppets appended below stand outside
        // that numbering.
        var managers = Enumerable.Range(0, HumansPoolService.ManagerCount).Select(id => $"Manager_{id}_SkeletonData");
        foreach (var key in managers.Concat(["Manager_yindao_SkeletonData", "Manager_guwen_xinshou_SkeletonData", "thief"]))
        {
            AddPerson(sheet, key, "", "special");
        }

        AddSkins(sheet, "adviser");
    }

    private static void Passengers(ContactSheet sheet)
    {
        foreach (var key in (string[])["Manager_lr1_SkeletonData", "Manager_lr2_SkeletonData", "passenger_boy", "passenger_girl"])
        {
            AddSkins(sheet, key);
        }
    }

    private static void Interiors(ContactSheet sheet)
    {
        for (var line = 0; line < LineIds.Count; line++)
        {
            var room = GameContent.Shipped.Get<Template>($"Internal_{line}").Instantiate();
            // The number of stages is the number of the room's children, so a child added to the
            // template adds a picture here.
            for (var stage = 0; stage < room.Children.Count; stage++)
            {
                // One room serves all its stages, so the stage has to be set before the room is
                // added under that stage's label.
                room.Require<SteamTrainInternal>().SetInternal(stage);
                sheet.Add($"Internal_{line} stage {stage}", room);
            }

            room.SetActive(false);
        }
    }

    private static void AddSkins(ContactSheet sheet, string key)
    {
        foreach (var skin in GameContent.Shipped.Get<PuppetAsset>(key).Skins)
        {
            AddPerson(sheet, key, skin.Name, "idle");
        }
    }

    private static void AddPerson(ContactSheet sheet, string key, string skin, string clip)
    {
        var puppet = new Node(key).Add<Puppet>();
        puppet.Asset = GameContent.Shipped.Get<PuppetAsset>(key);
        puppet.SetSkin(skin);
        puppet.Play(clip, loop: true);
        // Moved on to 1.2 after the clip has started, so that the pose comes from within the
        // gesture and not from its first frame.
        puppet.Time = MidGesture;
        sheet.Add($"{key} {skin}", puppet.Node);
        puppet.SetActive(false);
    }
}

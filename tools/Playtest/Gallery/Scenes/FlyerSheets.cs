using SkiaSharp;

namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>
/// "flyers" shows the purse's flyer in every region, in each figure that it takes there, halfway across the view; below, a row for
/// each other flyer, in the open sky and in the regions where no bird flies.
/// </summary>
public sealed class FlyerSheets : IGallerySheet
{
    private const int ViewWidth = 360;
    private const int ViewHeight = ViewWidth * Screen.Height / Screen.Width;
    private const int SheetColumns = 5;

    /// <summary>The upper half of the view, where flyers fly.</summary>
    private const int CellHeight = ViewHeight / 2;

    public IEnumerable<GalleryPicture> Pages(GameOptions options) => [new("flyers", file => Write(options, file))];

    /// <summary>The open sky and the regions where the flyer's figures say it takes another.</summary>
    private static List<eRegionType> OtherGround(UFOItem flyer) =>
    [
        eRegionType.Map1_Suburbs,
        .. flyer.Node.AllInChildren<FlyerFigure>(includeInactive: true).SelectMany(figure => figure.regions).Distinct().Order(),
    ];

    private static void Write(GameOptions options, string file)
    {
        var regions = RegionPieces.All;
        using var game = RegionSheets.StartWorld(options);
        const int flights = 2;
        var rows = (regions.Count - 1) / SheetColumns + 1;
        List<eRegionType>? otherGround = null;
        var others = Enum.GetValues<EUFOType>().Where(type => type is not (EUFOType.Regular or EUFOType.Count)).ToList();
        using var page = SKSurface.Create(new SKImageInfo(ViewWidth * SheetColumns, CellHeight * (flights * rows + others.Count)));
        foreach (var (index, region) in regions.Index())
        {
            RegionSheets.Travel(game, region);
            for (var flight = 0; flight < flights; flight++)
            {
                var flyer = Launch(game, EUFOType.Regular, region, flight);
                otherGround ??= OtherGround(flyer);
                Draw(game, page, flyer, index % SheetColumns, index / SheetColumns * flights + flight);
            }
        }

        foreach (var (column, region) in otherGround!.Index())
        {
            RegionSheets.Travel(game, region);
            foreach (var (row, type) in others.Index())
            {
                Draw(game, page, Launch(game, type, region, flight: 0), column, flights * rows + row);
            }
        }

        RegionSheets.Save(page, file);
    }

    private static void Draw(GameDriver game, SKSurface page, UFOItem flyer, int column, int row)
    {
        var cell = SKRectI.Create(column * ViewWidth, row * CellHeight, ViewWidth, CellHeight);
        var saved = page.Canvas.Save();
        page.Canvas.ClipRect(cell);
        PerGame.Get<Renderer>().Draw(page.Canvas, SKRectI.Create(cell.Left, cell.Top, ViewWidth, ViewHeight));
        page.Canvas.RestoreToCount(saved);
        game.Check();
        flyer.DestroyUFO();
    }

    /// <summary>A flyer in one of the figures that the region gives it, flown until it is halfway across the view.</summary>
    private static UFOItem Launch(GameDriver game, EUFOType type, eRegionType region, int flight)
    {
        // Alone in the sky, without the flyers that the game sends by itself.
        var flyers = UFOController.Ins!;
        flyers.Node.AllInChildren<UFOItem>(includeInactive: false).ToList().ForEach(flyer => flyer.DestroyUFO());
        flyers.ActiveUFO(type);
        game.Frames(2);
        var flyer = flyers.Node.AllInChildren<UFOItem>(includeInactive: false).Single();
        var puppets = flyer.Node.AllInChildren<Puppet>(includeInactive: true).ToList();
        var here = FlyerFigure.In(region, puppets);
        var figure = here[flight % here.Count];
        puppets.ForEach(puppet => puppet.SetActive(puppet == figure));
        var view = TrainCameraController.Instance!.GetCameraBounds();
        var middle = (view.Min.X + view.Max.X) / 2;
        figure.Play(flyer.Node.Position.X > middle ? "R_fly" : "L_fly", loop: true);
        game.WaitUntil(() => Math.Abs(flyer.Node.Position.X - middle) < 0.5f, within: 60, "the flyer halfway across");
        return flyer;
    }
}

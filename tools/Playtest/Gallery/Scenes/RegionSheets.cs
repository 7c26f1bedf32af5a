/*
 * Draws the regions' scenery onto Skia surfaces and saves them as PNG. WriteAll moves one running
 * game through the regions and draws each into a cell of a grid. WriteRegion puts a strip of loose
 * pieces above four views of the running world. Both rely on StartWorld for a game with hidden
 * windows, on Travel to finish a change of region before drawing, and on Draw, which checks the
 * game after each picture.
 */
using SkiaSharp;

namespace Cinderline.Playtest.Gallery.Scenes;

/// <summary>"regions" shows every region with the train in it; "region_" and a name shows all the pieces of one, and four views.</summary>
public sealed class RegionSheets : IGallerySheet
{
    private const int ViewWidth = 480;
    /// <summary>
    /// Multiplied before it is divided, because in whole numbers the quotient alone would lose the
    /// fraction.
    /// </summary>
    private const int ViewHeight = ViewWidth * Screen.Height / Screen.Width;
    private const int Views = 4;
    private const int SheetColumns = 5;
    private const int StripHeight = 440;

    public IEnumerable<GalleryPicture> Pages(GameOptions options)
    {
        var regions = RegionPieces.All;
        return regions
            .Select(region => new GalleryPicture($"region_{region}", file => WriteRegion(region, options, file)))
            .Append(new("regions", file => WriteAll(regions, options, file)));
    }

    private static void WriteAll(List<eRegionType> regions, GameOptions options, string file)
    {
        var (width, height) = (ViewWidth * 3 / 4, ViewHeight * 3 / 4);
        using var game = StartWorld(options);
        // Rounds the rows up: 5 regions give 4 / 5 + 1 = 1 row, and 6 give 5 / 5 + 1 = 2. The list
        // must not be empty, or a row with nothing in it would still be made.
        using var page = SKSurface.Create(new SKImageInfo(width * SheetColumns, height * ((regions.Count - 1) / SheetColumns + 1)));
        foreach (var (index, region) in regions.Index())
        {
            Travel(game, region);
            game.Wait(4);
            // Index 7 lands in column 7 % 5 = 2 and row 7 / 5 = 1. The division has to come before
            // the multiplication by height, as it drops the remainder.
            Draw(game, page, SKRectI.Create(index % SheetColumns * width, index / SheetColumns * height, width, height));
        }

        Save(page, file);
    }

    private static void WriteRegion(eRegionType region, GameOptions options, string file)
    {
        using var page = SKSurface.Create(new SKImageInfo(ViewWidth * Views, StripHeight + ViewHeight));
        // Runs before the world starts, because it uses a driver of its own, which is disposed
        // when it returns.
        DrawPieces(region, options, page);
        using var game = StartWorld(options);
        var camera = TrainCameraController.Instance!;
        Travel(game, region);
        View(0);
        StationController.Instance!.EnforcePlaceStation();
        View(1);
        // The station belongs to the second view only, so it is taken away before the camera pulls
        // out.
        StationController.Instance.RecycleStation();
        // The third view is zoomed out to the camera's limit and raised; the fourth follows once
        // the camera has returned and had time to move.
        camera.mainCamera!.HalfHeight = camera.Node.Require<CameraPanZoom>().MaxHalfHeight;
        camera.CameraUp();
        game.Wait(8);
        View(2);
        camera.CameraReturn();
        camera.CameraZoomAndMoveTweener(isBack: false);
        game.Wait(4);
        View(3);
        Save(page, file);

        void View(int column)
        {
            // Lets a few frames pass, so that what was changed just before has reached the scene
            // when it is drawn.
            game.Frames(3);
            Draw(game, page, SKRectI.Create(column * ViewWidth, StripHeight, ViewWidth, ViewHeight));
        }
    }

    /// <summary>Three pieces of every layer side by side, taking each layer's pieces in turn.</summary>
    private static void DrawPieces(eRegionType region, GameOptions options, SKSurface page)
    {
        const int pieces = 3;
        using var game = new GameDriver(options with { Launch = false });
        foreach (var group in Enum.GetValues<eBackGroupType>())
        {
            var kinds = RegionPieces.Of(game.Process.Content, region, group);
            for (var i = 0; i < pieces && kinds.Count > 0; i++)
            {
                // The remainder repeats the pieces when there are fewer than three: two kinds give
                // 0, 1, 0. The places are one width to the left, the middle and one width to the
                // right; a layer without pieces is skipped by the loop's condition.
                kinds[i % kinds.Count].Instantiate(new Vector3((i - 1) * RegionPieces.Width, 0, 0));
            }
        }

        // A camera's view has the screen's shape, so the strip is the middle band of a far taller picture.
        var camera = new Node("Camera") { Y = -0.75f }.Add<Camera>();
        // Half of three widths is half the view's breadth; the screen's ratio turns that into half
        // its height, so the three pieces fill the picture from side to side.
        camera.HalfHeight = pieces * RegionPieces.Width / 2 * Screen.Height / Screen.Width;
        camera.Background = Color.Parse("#9db8c6");
        // The clip is undone below, or the four views drawn later under the strip would be cut
        // off.
        var saved = page.Canvas.Save();
        page.Canvas.ClipRect(SKRect.Create(ViewWidth * Views, StripHeight));
        // The top is negative when the picture is taller than the strip, which centres it on the
        // strip; the clip hides the rest.
        Draw(game, page, SKRectI.Create(0, (StripHeight - ViewHeight * Views) / 2, ViewWidth * Views, ViewHeight * Views));
        page.Canvas.RestoreToCount(saved);
    }

    /// <summary>A game four cars in, with the windows out of sight.</summary>
    internal static GameDriver StartWorld(GameOptions options)
    {
        var game = GameDriver.Start(options with { SkipTutorial = true });
        game.SkipAhead(cars: 4, level: 25, money: 1e6, managed: true);
        // Made transparent and not closed, so the windows stay open and working while the world is
        // drawn.
        Win.Manager.uiSuiteTran.mUICanvas.Node.Alpha = 0;
        return game;
    }

    internal static void Travel(GameDriver game, eRegionType region)
    {
        var world = BackGroupManager.ins!;
        world.Regions.ChangeRegion(region, justGotoRegion: true);
        // The change goes on after the call returns, so drawing has to wait until the flag drops.
        game.WaitUntil(() => !world.changeingRegion.Value, within: 20, $"all seven layers of {region}");
    }

    private static void Draw(GameDriver game, SKSurface page, SKRectI place)
    {
        PerGame.Get<Renderer>().Draw(page.Canvas, place);
        game.Check();
    }

    internal static void Save(SKSurface page, string file)
    {
        using var image = page.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}

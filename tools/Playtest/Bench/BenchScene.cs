/*
 * Builds a fixed scene from the game's own nodes and poses it from the frame number alone, so the
 * same number gives the same layout. DrawingBench first creates a game whose content holds the
 * sheet, then constructs the scene, and calls Pose before each renderer draw, handing the same
 * number to the bare drawing. The static methods lay things out in pixels, and InWorld turns those
 * into world positions.
 */
namespace Cinderline.Playtest.Bench;

/// <summary>Seven scrolling layers, 120 sprites and 30 outlined labels. Places are in pixels from the top left.</summary>
internal sealed class BenchScene
{
    public const int Width = 540;
    public const int Height = 960;
    public const int Layers = 7;
    public const int Props = 120;
    public const int Labels = 30;
    public const int FontSize = 18;
    public const int Outline = 2;

    private readonly List<SpriteView> layers = [];
    private readonly List<Node> props = [];

    /// <summary>Builds the scene in the current game, with a pixel to the world unit.</summary>
    public BenchScene()
    {
        var content = GameProcess.Current.Content;
        var camera = Place(new(Width / 2f, Height / 2f)).Add<Camera>();
        camera.HalfHeight = Height / 2f;
        camera.Background = Color.White;
        for (var i = 0; i < Layers; i++)
        {
            layers.Add(Place(new(Width / 2f, LayerMiddle(i))).Add<SpriteView>());
            layers[i].Sprite = content.Get<Sprite>("hills");
        }

        for (var i = 0; i < Props; i++)
        {
            props.Add(Place(default));
            props[i].Add<SpriteView>().Sprite = content.Get<Sprite>("prop");
        }

        for (var i = 0; i < Labels; i++)
        {
            var label = Place(LabelMiddle(i)).Add<Label>();
            (label.Text, label.FontSize, label.Outline) = (Text(i), FontSize, Outline);
        }
    }

    public static AssetFile Sheet => AssetFile.InMemory("bench.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" data-ppu="1">
          <symbol id="hills" viewBox="0 0 540 240"><path d="M0 60Q135 -40 270 60T540 60V240H0Z" fill="lit(#6a4)"/></symbol>
          <symbol id="prop" viewBox="0 0 64 64"><circle class="ink" cx="32" cy="32" r="28" fill="lit(#e0a030)"/></symbol>
        </svg>
        """);

    /// <summary>
    /// Middles 120 apart under art 240 high overlap by half: layer 0 spans 0 to 240, and layer 6
    /// spans 720 to 960, the bottom edge.
    /// </summary>
    public static float LayerMiddle(int layer) => 120 * (layer + 1);

    /// <summary>
    /// The product comes before the remainder, so layer 2 at frame 200 gives 600 % 540 = 60. Frames
    /// must not be negative, or the remainder would be too.
    /// </summary>
    public static int LayerScroll(int layer, int frame) => frame * (layer + 1) % Width;

    /// <summary>
    /// Prop 10 at frame 100 lands at x = 570 % 540 = 30 and y = 40 + 1310 % 880 = 470.
    /// </summary>
    public static Vector2 PropMiddle(int prop, int frame) => new((prop * 47 + frame) % Width, 40 + prop * 131 % 880);

    public static Vector2 LabelMiddle(int label) => new(90 + label % 3 * 180, 60 + label / 3 * 90);

    public static string Text(int label) => $"{48 + label}.27 M";

    public void Pose(int frame)
    {
        for (var i = 0; i < Layers; i++)
        {
            // The offset is a fraction of the width; without the cast, integer division would make
            // it zero at every frame.
            layers[i].TileOffset = new(LayerScroll(i, frame) / (float)Width, 0);
        }

        for (var i = 0; i < Props; i++)
        {
            props[i].LocalPosition = InWorld(PropMiddle(i, frame));
        }
    }

    /// <summary>
    /// Pixels count downwards and the world upwards, hence the sign.
    /// </summary>
    private static Vector3 InWorld(Vector2 pixel) => new(pixel.X, -pixel.Y, 0);

    private static Node Place(Vector2 pixel) => new("") { LocalPosition = InWorld(pixel) };
}

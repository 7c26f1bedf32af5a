using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>Draws a game on any Skia canvas: the world through each camera in order of depth, and then the UI.</summary>
public sealed class Renderer : IDisposable
{
    private readonly SceneGraph scene = GameProcess.Current.Scene;
    private readonly SortingLayers? layers = GameProcess.Current.Content.Find<SortingLayers>(SortingLayers.Key);
    private readonly DrawContext context = new();
    private readonly List<Camera> cameras = [];
    private readonly HashSet<string> reported = [];
    private readonly DrawList list;
    private long frame = 1;

    public Renderer() => list = new(RankOf);

    /// <summary>How many drawables the last frame drew.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>The memory that the pixels of sprites and labels take.</summary>
    public long RasterBytes => context.Cache.Bytes;

    /// <summary>How often a sprite or a label has been turned into pixels.</summary>
    public int RastersMade => context.Cache.RastersMade;

    /// <summary>Draws the current game into a rectangle of the canvas's own pixels, whatever its matrix.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        context.Begin(canvas);
        DrawnCount = 0;
        SortCameras();
        if (cameras is not [{ Background.A: >= 1 }, ..])
        {
            canvas.DrawColor(SKColors.Black);
        }

        foreach (var camera in cameras)
        {
            DrawView(canvas, viewport, camera);
        }

        list.Clear();
        context.Cache.EndFrame();
        frame++;
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the current game into a new picture.</summary>
    public SKImage Snapshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRectI.Create(width, height));
        return surface.Snapshot();
    }

    public void Dispose() => context.Dispose();

    private static (bool, int) Turn(Camera camera) => (camera.Canvas is not null, camera.Depth);

    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < scene.Cameras.Count; i++)
        {
            var place = i;
            while (place > 0 && Turn(cameras[place - 1]).CompareTo(Turn(scene.Cameras[i])) > 0)
            {
                place--;
            }

            cameras.Insert(place, scene.Cameras[i]);
        }
    }

    private void DrawView(SKCanvas canvas, SKRectI viewport, Camera camera)
    {
        var view = camera.View;
        var worldToPixels = Matrix3x2.CreateTranslation(-view.Min)
            * Matrix3x2.CreateScale(new Vector2(viewport.Width, -viewport.Height) / view.Size)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
        context.WorldToPixels = worldToPixels;
        if (camera.Background.A > 0)
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        }

        list.Collect(camera);
        GatherNewcomers();
        var unmasked = canvas.SaveCount;
        var mask = DrawList.Unmasked;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                PushMasks(mask = item.Mask);
            }

            Prepare(item);
            if (!TryDraw(item.Drawable))
            {
                canvas.RestoreToCount(unmasked);
                canvas.ResetMatrix();
                mask = DrawList.Unmasked;
            }
        }

        canvas.RestoreToCount(unmasked);
        DrawnCount += list.Items.Length;
    }

    /// <summary>
    /// A window that opens or a landscape that scrolls in may bring many drawings that have no pixels yet. Those of whatever was not
    /// shown in the last frame are found first and painted side by side, which spares that frame most of the wait. Another
    /// renderer of the same game only makes this find more than it needs to.
    /// </summary>
    private void GatherNewcomers()
    {
        context.OnlyGathers = true;
        foreach (ref readonly var item in list.Items)
        {
            var shown = item.Drawable.ShownInFrame;
            item.Drawable.ShownInFrame = frame;
            if (shown < frame - 1)
            {
                Prepare(item);
                TryDraw(item.Drawable);
            }
        }

        context.OnlyGathers = false;
        context.Cache.PaintMade();
    }

    private void Prepare(in DrawList.Item item)
    {
        context.Alpha = item.Alpha;
        context.VisiblePixels = context.WorldToPixels.Map(new SKRect(item.View.Min.X, item.View.Min.Y, item.View.Max.X, item.View.Max.Y));
    }

    private void PushMasks(int innermost)
    {
        if (innermost != DrawList.Unmasked)
        {
            var (mask, outer) = list.Masks[innermost];
            PushMasks(outer);
            context.PushClip(mask.Node.Rect!.Box, mask.Node.LocalToWorld, mask.Radius);
        }
    }

    private bool TryDraw(Drawable drawable)
    {
        try
        {
            drawable.Draw(context);
            return true;
        }
        catch (Exception fault)
        {
            // The same fault would come again in every frame.
            if (reported.Add(fault.Message))
            {
                Log.Exception(fault);
            }

            return false;
        }
    }

    private int RankOf(string layer)
    {
        var rank = layers is null ? 0 : layers.RankOf(layer);
        if (rank is null && reported.Add(layer))
        {
            Log.Error($"There is no sorting layer \"{layer}\".");
        }

        return rank ?? 0;
    }
}

using System.Diagnostics;
using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>Draws a game on any Skia canvas: the world through each camera in order of depth, and then the UI.</summary>
public sealed class Renderer : IDisposable
{
    private const int MostFramesWaited = 6;
    private static readonly TimeSpan PaintingAwaited = TimeSpan.FromMilliseconds(1);

    /// <summary>How far back <see cref="LeastRecentDrawing"/> looks.</summary>
    private static readonly TimeSpan Recent = TimeSpan.FromSeconds(1);

    private readonly SceneGraph scene = GameProcess.Current.Scene;
    private readonly SortingLayers? layers = GameProcess.Current.Content.Find<SortingLayers>(SortingLayers.Key);
    private readonly DrawContext context = new();
    private readonly List<Camera> cameras = [];
    private readonly HashSet<string> reported = [];
    private readonly List<DrawList> lists = [];
    private long frame = 1;

    /// <summary>The last frames' drawing times, with when each ended, in a ring.</summary>
    private readonly (long End, TimeSpan Time)[] recentDrawings = new (long, TimeSpan)[60];

    private long drawings;
    private int lowestCollected;

    /// <summary>
    /// Whether drawings that a UI camera has never shown wait for their pixels, all of that camera's together, while other threads
    /// paint them, rather than stall the frame that brings them: a window then appears whole a frame or two after it opens, and
    /// never longer than a tenth of a second after. What has been shown before, and the world, never wait.
    /// </summary>
    public bool NewcomersWait { get; set; }

    /// <summary>
    /// Whether the UI's newcomers that <see cref="NewcomersWait"/> go on waiting, as if their pixels were still being painted, for
    /// the rest of a window that is built over its first frames; within the same bound of frames.
    /// </summary>
    public Func<bool>? HoldsNewcomers { get; set; }

    /// <summary>Whether the last frame drawn left some of the UI's newcomers unshown, as <see cref="NewcomersWait"/> lets it.</summary>
    public bool HeldNewcomers { get; private set; }

    /// <summary>Raised at the end of each frame drawn, once <see cref="HeldNewcomers"/> tells what it showed.</summary>
    public event Action? Drawn;

    /// <summary>Whether each drawing is timed, so that <see cref="Costliest"/> tells which one took longest in the last frame.</summary>
    public bool TimesDrawings { get; set; }

    /// <summary>The drawing that took longest in the last frame that <see cref="TimesDrawings"/>, and how long.</summary>
    public (Drawable? Drawing, TimeSpan Time) Costliest { get; private set; }

    /// <summary>
    /// Whether frames go on without pixels that other threads are still painting, wherever pixels already painted at a nearby size can
    /// stand in for them: a drawing that comes to rest after a move keeps for a frame or two the pixels it moved with, while its sharp
    /// ones are painted between frames, and one that a zoom has grown past its pixels is drawn softer for a frame or two instead of
    /// stalling the zoom. Without it, as for a picture taken of one frame, every frame is drawn sharp.
    /// </summary>
    public bool PaintsAside
    {
        get => context.Cache.PaintsAside;
        set => context.Cache.PaintsAside = value;
    }

    /// <summary>How many drawables the last frame drew.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>The memory that the pixels of sprites and labels take.</summary>
    public long RasterBytes => context.Cache.Bytes + ComposedBytes + Turned.Bytes + TintedBytes;

    /// <summary>The memory that sliced drawings put together at their size take (see <see cref="PaintsAside"/>).</summary>
    internal long ComposedBytes => context.Cache.Sliced.Bytes;

    /// <summary>The memory that large images tinted once to be copied plainly take (see <see cref="PaintsAside"/>).</summary>
    internal long TintedBytes => context.Cache.Tinted.Bytes;

    /// <summary>Waits for the slices and tints being made on other threads, before a test looks: the next frame copies them.</summary>
    internal void SettleMade()
    {
        context.Cache.Sliced.Settle();
        context.Cache.Tinted.Settle();
    }

    /// <summary>Large images that turn in place, turned one frame behind (see <see cref="PaintsAside"/>).</summary>
    internal TurnedPixels Turned => context.Cache.Turned;

    /// <summary>How often a sprite or a label has been turned into pixels.</summary>
    public int RastersMade => context.Cache.RastersMade;

    /// <summary>
    /// How long drawing has spent painting pixels that its frames could not do without, or waiting for other threads to finish them:
    /// the part of drawing that painting ahead would spare.
    /// </summary>
    public TimeSpan Painting => context.Cache.Painting.Elapsed;

    /// <summary>How long the last frame's drawing held the game's thread: the frame's own work, beside which work that can wait is weighed.</summary>
    public TimeSpan LastDrawing { get; private set; }

    /// <summary>
    /// The cheapest drawing among the frames of the last second: what a frame costs here with nothing new in it, which one frame's
    /// time alone does not say while other programs share the processor; none where nothing was drawn in that second, as when the
    /// game runs without a screen.
    /// </summary>
    public TimeSpan? LeastRecentDrawing => recentDrawings.Take((int)Math.Min(drawings, recentDrawings.Length))
        .Where(drawing => Stopwatch.GetElapsedTime(drawing.End) <= Recent)
        .Select(drawing => (TimeSpan?)drawing.Time)
        .Min();

    /// <summary>Draws the current game into a rectangle of the canvas's own pixels, whatever its matrix.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        var start = Stopwatch.GetTimestamp();
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        context.Begin(canvas);
        (DrawnCount, Costliest) = (0, default);
        SortCameras();
        if (cameras is not [{ Background.A: >= 1 }, ..])
        {
            canvas.DrawColor(SKColors.Black);
        }

        // What lies under a drawing that hides the whole screen is not drawn, and only what of it never had pixels is painted, on other
        // threads: a window with an opaque wall spares the world behind it.
        while (lists.Count < cameras.Count)
        {
            lists.Add(new(RankOf));
        }

        lowestCollected = cameras.Count;
        var (first, from, hides) = Cover(viewport, skipsWaiting: false);
        GatherNewcomers(first, from, viewport);

        // A new window that hides the world cannot hide it while it waits to be shown.
        if (hides && lists[first].Waits && lists[first].Items[from].Drawable.ShownInFrame == 0)
        {
            (first, from, _) = Cover(viewport, skipsWaiting: true);
            GatherNewcomers(first, from, viewport);
        }

        if (hides)
        {
            PaintHidden(first, from, viewport);
        }

        HeldNewcomers = false;
        for (var i = first; i < cameras.Count; i++)
        {
            HeldNewcomers |= lists[i].Waits;
            DrawView(canvas, viewport, cameras[i], lists[i], i == first ? from : 0);
            lists[i].Clear();
        }

        context.Cache.EndFrame();
        frame++;
        canvas.RestoreToCount(saved);
        Drew(Stopwatch.GetElapsedTime(start));
        Drawn?.Invoke();
    }

    /// <summary>Notes how long a frame's drawing took.</summary>
    internal void Drew(TimeSpan time) => (LastDrawing, recentDrawings[drawings++ % recentDrawings.Length]) = (time, (Stopwatch.GetTimestamp(), time));

    /// <summary>Whether a frame has ever shown a drawing at the node or under it.</summary>
    public static bool HasShown(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { ShownInFrame: > 0 })
            {
                return true;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (HasShown(node.Children[i]))
            {
                return true;
            }
        }

        return false;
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

    private static Matrix3x2 WorldToPixels(Camera camera, SKRectI viewport)
    {
        var view = camera.View;
        return Matrix3x2.CreateTranslation(-view.Min)
            * Matrix3x2.CreateScale(new Vector2(viewport.Width, -viewport.Height) / view.Size)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
    }

    /// <summary>
    /// The camera and the place in its list of the topmost drawing that covers the whole viewport with opaque pixels, or the first
    /// camera if none does. Collects the lists down to there.
    /// </summary>
    private (int Camera, int From, bool Hides) Cover(SKRectI viewport, bool skipsWaiting)
    {
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (i < lowestCollected)
            {
                lists[i].Collect(cameras[i]);
                lowestCollected = i;
            }

            if (HidesAllBelow(lists[i], viewport, cameras[i], skipsWaiting && lists[i].Waits) is { } hider)
            {
                return (i, hider, true);
            }
        }

        return (0, 0, false);
    }

    /// <summary>The place in the list of the topmost drawing that covers the whole viewport with opaque pixels, if there is one.</summary>
    private int? HidesAllBelow(DrawList list, SKRectI viewport, Camera camera, bool skipsNew)
    {
        context.WorldToPixels = WorldToPixels(camera, viewport);
        var items = list.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha >= 1 && !item.StandsIn && !(skipsNew && item.Drawable.ShownInFrame == 0) && MasksSpare(list, item.Mask, viewport))
            {
                Prepare(item);
                var hides = item.Drawable.HidesAll(context, viewport);

                // A cover whose pixels are not painted yet hides nothing until they are; they are painted on other threads, and a
                // new window waits for them as for the rest of its drawings.
                if (PaintsAside)
                {
                    Await(list, context.Cache.PaintMade(waits: false));
                }

                if (hides)
                {
                    return i;
                }
            }
        }

        return null;
    }

    private static void Await(DrawList list, Task painting)
    {
        if (!painting.IsCompleted)
        {
            list.Painting = list.Painting.IsCompleted ? painting : Task.WhenAll(list.Painting, painting);
        }
    }

    /// <summary>Whether a mask and all those around it leave the whole viewport to show: square, upright and larger than it.</summary>
    private bool MasksSpare(DrawList list, int innermost, SKRectI viewport)
    {
        for (var index = innermost; index != DrawList.Unmasked; index = list.Masks[index].Outer)
        {
            var mask = list.Masks[index].Mask;
            var box = mask.Node.Rect!.Box;
            var toPixels = context.ToPixels(mask.Node.LocalToWorld);
            if (mask.Radius > 0 || !toPixels.IsAxisAligned()
                || !toPixels.Map(new SKRect(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y)).Standardized.Contains(viewport))
            {
                return false;
            }
        }

        return true;
    }

    private void DrawView(SKCanvas canvas, SKRectI viewport, Camera camera, DrawList list, int from)
    {
        context.WorldToPixels = WorldToPixels(camera, viewport);
        if (camera.Background.A > 0 && from == 0)
        {
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        }

        var items = list.Items[from..];
        var unmasked = canvas.SaveCount;
        var mask = DrawList.Unmasked;
        foreach (ref readonly var item in items)
        {
            if (list.Waits ? item.Drawable.ShownInFrame == 0 : item.StandsIn && list.HasNewcomers)
            {
                continue;
            }

            item.Drawable.ShownInFrame = frame;
            DrawnCount++;
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                PushMasks(list, mask = item.Mask);
            }

            Prepare(item);
            if (!(TimesDrawings ? TimedDraw(item.Drawable) : TryDraw(item.Drawable)))
            {
                canvas.RestoreToCount(unmasked);
                canvas.ResetMatrix();
                mask = DrawList.Unmasked;
            }
        }

        canvas.RestoreToCount(unmasked);
    }

    /// <summary>
    /// A window that opens or a landscape that scrolls in may bring many drawings that have no pixels yet. Those of whatever was not
    /// shown in the last frame are found first and painted side by side, which spares that frame most of the wait, or all of it
    /// when they may wait. Another renderer of the same game only makes this find more than it needs to.
    /// </summary>
    private void GatherNewcomers(int first, int from, SKRectI viewport)
    {
        for (var i = first; i < cameras.Count; i++)
        {
            var list = lists[i];
            context.WorldToPixels = WorldToPixels(cameras[i], viewport);
            var hasNew = false;
            context.OnlyGathers = true;
            foreach (ref readonly var item in list.Items[(i == first ? from : 0)..])
            {
                if (item.Drawable.ShownInFrame < frame - 1)
                {
                    hasNew |= item.Drawable.ShownInFrame == 0;
                    Prepare(item);
                    TryDraw(item.Drawable);
                }
            }

            context.OnlyGathers = false;
            list.HasNewcomers = hasNew;
            var mayWait = NewcomersWait && list.IsUi && hasNew;
            Await(list, context.Cache.PaintMade(waits: !mayWait));

            if (list.DecidedIn != frame)
            {
                list.DecidedIn = frame;
                list.Waits = mayWait && list.FramesWaited < MostFramesWaited
                    && (HoldsNewcomers?.Invoke() == true || !list.Painting.Wait(PaintingAwaited));
                list.FramesWaited = list.Waits ? list.FramesWaited + 1 : 0;
            }
        }
    }

    /// <summary>
    /// What a cover hides goes on being found, and what of it has never had pixels is painted on other threads while the frame goes
    /// on without it: a landscape that changes under a tunnel, or the world that scrolls on behind a window over the whole screen, is
    /// then ready when the cover lifts. What it has shown before is kept or dropped as if nothing hid it.
    /// </summary>
    private void PaintHidden(int first, int from, SKRectI viewport)
    {
        (context.OnlyGathers, context.Cache.AsksHidden) = (true, true);
        for (var i = 0; i <= first; i++)
        {
            var list = lists[i];
            if (i < lowestCollected)
            {
                list.Collect(cameras[i]);
            }

            context.WorldToPixels = WorldToPixels(cameras[i], viewport);
            foreach (ref readonly var item in list.Items[..(i == first ? from : list.Items.Length)])
            {
                Prepare(item);
                TryDraw(item.Drawable);
            }

            if (i < first)
            {
                list.Clear();
            }
        }

        (context.OnlyGathers, context.Cache.AsksHidden) = (false, false);
        _ = context.Cache.PaintMade(waits: false);
    }

    private void Prepare(in DrawList.Item item)
    {
        (context.Alpha, context.Drawing) = (item.Alpha, item.Drawable);
        context.VisiblePixels = context.WorldToPixels.Map(new SKRect(item.View.Min.X, item.View.Min.Y, item.View.Max.X, item.View.Max.Y));
    }

    private void PushMasks(DrawList list, int innermost)
    {
        if (innermost != DrawList.Unmasked)
        {
            var (mask, outer) = list.Masks[innermost];
            PushMasks(list, outer);
            context.PushClip(mask.Node.Rect!.Box, mask.Node.LocalToWorld, mask.Radius);
        }
    }

    private bool TimedDraw(Drawable drawable)
    {
        var start = Stopwatch.GetTimestamp();
        var drew = TryDraw(drawable);
        if (Stopwatch.GetElapsedTime(start) is var time && time > Costliest.Time)
        {
            Costliest = (drawable, time);
        }

        return drew;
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

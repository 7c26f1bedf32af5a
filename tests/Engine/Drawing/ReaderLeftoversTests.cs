/*
 * Checks that ReaderLeftovers.Release frees the native objects a SkiaModel keeps in its tables and
 * leaves the model fit for further drawings. One drawing is recorded twice through the same model
 * and loader, with a release after each, and the two pictures are painted and compared only after
 * both releases. Kept looks into the model's tables by reflection, to tell what was there before
 * and what remains.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Cinderline.Engine.Drawing.Sheets;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Cinderline.Tests.Engine.Drawing;

public class ReaderLeftoversTests
{
    /// <summary>
    /// The gradient is used twice, by the circle and by the symbol's path, beside a dashed stroke
    /// and a half-transparent use.
    /// </summary>
    private const string Drawing =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 32 32">"""
        + """<defs><linearGradient id="g"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>"""
        + """<symbol id="s"><path d="M0 0L20 20L0 20Z" fill="url(#g)"/></symbol></defs>"""
        + """<rect x="2" y="2" width="10" height="10" fill="#0f0" stroke="#000" stroke-dasharray="2 1"/>"""
        + """<polygon points="16,2 30,2 30,16" fill="#fa0"/><circle cx="20" cy="22" r="8" fill="url(#g)"/>"""
        + """<use xlink:href="#s" opacity="0.5"/></svg>""";

    /// <summary>
    /// The model keeps making native objects into its tables, and one drawn after the release, with the same shapes, paints and
    /// gradient (which the model may look up again by their values), comes out as the first did, from pictures painted after it.
    /// </summary>
    [Fact]
    public void ADrawingReadAfterTheReleaseDrawsAsTheFirst()
    {
        Assert.True(ReaderLeftovers.Tables >= 4);
        var model = new SkiaModel(new SKSvgSettings());
        var loader = new SkiaSvgAssetLoader(model);
        using var first = Record(model, loader);
        // Listed before the release, because the tables no longer lead to these objects after it;
        // the list keeps them in reach so that their handles can be checked.
        var made = Kept(model);
        ReaderLeftovers.Release(model);
        using var second = Record(model, loader);
        ReaderLeftovers.Release(model);

        // On a white ground an empty picture has all channels at 255, and two empty pictures would
        // be equal as well.
        Assert.Contains(Pixels(first), channel => channel != 255);
        Assert.Equal(Pixels(first), Pixels(second));
        // A disposed native object has a zero handle. The count is checked too, since All holds
        // for an empty list.
        Assert.Equal((true, true, 0), (made.Count > 0, made.All(native => native.Handle == IntPtr.Zero), Kept(model).Count));
    }

    /// <summary>The native objects that the model's tables hold, found as a reader of the model would find them.</summary>
    private static List<SKNativeObject> Kept(SkiaModel model) =>
    [
        .. typeof(SkiaModel).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ConditionalWeakTable<,>))
            .Select(field => field.GetValue(model))
            .OfType<IEnumerable>()
            .SelectMany(table => table.Cast<object>())
            .Select(pair => pair.GetType().GetProperty("Value")!.GetValue(pair)!)
            .SelectMany(entry => entry.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(property => typeof(SKNativeObject).IsAssignableFrom(property.PropertyType))
                .Select(property => property.GetValue(entry)))
            .OfType<SKNativeObject>(),
    ];

    /// <summary>
    /// Parses the drawing afresh each time, so only the model and the loader carry anything from
    /// one recording to the next. The caller disposes the picture.
    /// </summary>
    private static SKPicture Record(SkiaModel model, SkiaSvgAssetLoader loader)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(32, 32));
        using var tree = XElement.Parse(Drawing).CreateReader();
        SKSvg.Draw(canvas, SvgService.Open(tree)!, model, loader);
        return recorder.EndRecording();
    }

    private static byte[] Pixels(SKPicture picture)
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        // White sets each channel to 255, alpha included, which the check for a painted channel
        // relies on.
        canvas.Clear(SKColors.White);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}

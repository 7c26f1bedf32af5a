using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>
/// Releases the native paints, paths, shaders and images that the vector reader's model made for a drawing, once the drawing is
/// recorded. The model keeps each in a weakly keyed table against the document's own object it was made from, and never disposes
/// it: dropped with the document, every one waited for the finalizer and was moved by the collection that found it, some 2,300 at
/// the settle after the station's first opening (some 570 now). A recorded picture holds its own copies of paints and paths and
/// its own references to shaders and images, so nothing it draws needs them once it is recorded. The model looks at a cached
/// object's handle again before it uses it and makes a new one for a disposed one, so an entry that a later drawing finds is
/// never drawn disposed. What the model makes for a single call and keeps nowhere (a clip's path, the paint of a gradient or a
/// dash) still goes to the finalizer.
/// </summary>
internal static class ReaderLeftovers
{
    private static readonly ImmutableArray<Action<SkiaModel>> Releases =
    [
        .. typeof(SkiaModel).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ConditionalWeakTable<,>))
            .Select(ReleaseOf)
            .OfType<Action<SkiaModel>>(),
    ];

    /// <summary>The number of the model's tables that hold native objects; none would mean that the model no longer keeps them so.</summary>
    public static int Tables => Releases.Length;

    /// <summary>Disposes every native object in the model's tables and forgets its entry. The model must not be drawing meanwhile.</summary>
    public static void Release(SkiaModel model)
    {
        foreach (var release in Releases)
        {
            release(model);
        }
    }

    private static Action<SkiaModel>? ReleaseOf(FieldInfo field)
    {
        var (key, entry) = (field.FieldType.GenericTypeArguments[0], field.FieldType.GenericTypeArguments[1]);
        var native = entry.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SingleOrDefault(property => typeof(SKNativeObject).IsAssignableFrom(property.PropertyType))?.GetMethod;
        return native is null
            ? null
            : (Action<SkiaModel>)typeof(ReaderLeftovers).GetMethod(nameof(ReleaseTable), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(key, entry).Invoke(null, [field, native])!;
    }

    private static Action<SkiaModel> ReleaseTable<TKey, TEntry>(FieldInfo field, MethodInfo native)
        where TKey : class
        where TEntry : class
    {
        var nativeOf = native.CreateDelegate<Func<TEntry, SKNativeObject?>>();
        return model =>
        {
            if (field.GetValue(model) is not ConditionalWeakTable<TKey, TEntry> table)
            {
                return;
            }

            // The table's enumeration allows entries to be removed while it runs.
            foreach (var (key, entry) in (IEnumerable<KeyValuePair<TKey, TEntry>>)table)
            {
                nativeOf(entry)?.Dispose();
                table.Remove(key);
            }
        };
    }
}

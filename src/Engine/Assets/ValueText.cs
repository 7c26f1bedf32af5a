using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Cinderline.Engine.Assets;

/// <summary>Reads the values of attributes in content files. Every fault is a <see cref="FormatException"/>.</summary>
public static class ValueText
{
    public static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Numbers joined by commas.</summary>
    public static float[] Floats(string text) => Array.ConvertAll(text.Split(','), Float);

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static T Parse<T>(string text, AssetCatalog catalog) => (T)Parse(typeof(T), text, catalog);

    /// <summary>
    /// Reads a number, flag, enum member, vector, ";"-separated list, type with a static Parse(string), or asset by its key. A
    /// type's Parse must read nothing but its text and change nothing: it is called a second time on a pool thread (see
    /// <see cref="ReadyInvoking"/>).
    /// </summary>
    public static object Parse(Type type, string text, AssetCatalog catalog)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"\"{text}\" is none of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type.IsPrimitive || type == typeof(string))
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            var vector = Vector(text);
            return type == typeof(Vector2) ? vector.Flat() : (object)vector;
        }

        if (ItemType(type) is { } item)
        {
            return Collect(type, [.. Items(text).Select(part => Parse(item, part, catalog))]);
        }

        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is not { } parse)
        {
            return catalog.Entry(type, text)?.Value ?? throw new FormatException($"there is no {type.Name} \"{text}\"");
        }

        var value = parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;
        ReadyInvoking(parse, text, catalog);
        return value;
    }

    /// <summary>
    /// The runtime calls a method by reflection through code that it makes and compiles at the method's second call, some 0.3 ms
    /// on whichever thread makes it: for a particle's interval or a colour that was a frame of an event world's way in or home. So
    /// once a type's Parse has read a text, a pool thread reads the same text again, which the game's thread need not wait for.
    /// </summary>
    private static void ReadyInvoking(MethodInfo parse, string text, AssetCatalog catalog)
    {
        if (!catalog.ParsersReadied.ContainsKey(parse))
        {
            _ = catalog.ParsersReadied.TryAdd(parse, Task.Run(() => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)));
        }
    }

    /// <summary>The second call of a type's Parse, once its first has been made; null before.</summary>
    internal static Task? Readying(Type type, AssetCatalog catalog) =>
        type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse
            ? catalog.ParsersReadied.GetValueOrDefault(parse)
            : null;

    internal static string[] Items(string text) => text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>What an array or list holds; null for any other type.</summary>
    internal static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>A new array or list of the given type.</summary>
    internal static object Collect(Type type, object[] items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Length);
        items.CopyTo(array, 0);
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array)!;
    }

    private static Vector3 Vector(string text) => Floats(text) switch
    {
        [var all] => new(all),
        [var x, var y] => new(x, y, 0),
        [var x, var y, var z] => new(x, y, z),
        _ => throw new FormatException("a vector is one, two or three numbers"),
    };
}

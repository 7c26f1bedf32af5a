using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Cinderline.Engine.Storage;

/// <summary>
/// What the game writes into a stored member, as its type and marks tell it: a number that the game computes with is finite; a
/// whole number is a count, an index, an id or a time, and not below zero unless <see cref="SignedAttribute"/>, and a 32-bit one
/// stays within <see cref="CountCeiling"/>; an enum holds one of its members, or with <see cref="FlagsAttribute"/> only their
/// bits; an <see cref="AmountAttribute"/> is in its bounds and a <see cref="RowAttribute"/> names a row; and a list, an array or a
/// dictionary holds only such values, and a list no empty entry. An object inside is held to its own members' rules as it is read.
/// </summary>
internal static class StoredValueRule
{
    /// <summary>
    /// What a stored 32-bit whole number stays below, either way: it is a count, a level, an index or an id, which the game adds to
    /// others of its kind, and a sum of a few of them must not run past the type's end. Times and stamps are 64-bit.
    /// </summary>
    public const long CountCeiling = 1L << 28;

    /// <summary>What a list holds where an entry is missing.</summary>
    private const string NoEntry = "null";

    /// <summary>
    /// A test that gives the first value that the member holds and the game never writes, or null when there is none; null itself when
    /// the member may hold anything.
    /// </summary>
    public static Func<object, object?>? For(Type type, ICustomAttributeProvider member)
    {
        var bounds = member.GetCustomAttributes(typeof(AmountAttribute), inherit: true) is [AmountAttribute amount] ? amount : null;
        var row = member.GetCustomAttributes(typeof(RowAttribute), inherit: true) is [RowAttribute named] ? named : null;
        return Of(type, signed: member.IsDefined(typeof(SignedAttribute), inherit: true), bounds, row);
    }

    /// <summary>Whether a member of the type holds a list, an array or a dictionary.</summary>
    public static bool IsCollection(Type type) => Elements(Nullable.GetUnderlyingType(type) ?? type) is not null;

    private static Func<object, object?>? Of(Type type, bool signed, AmountAttribute? bounds, RowAttribute? row)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        switch (Elements(type))
        {
            case null:
                return Single(type, signed, bounds, row) is { } admits ? value => admits(value) ? null : value : null;
            case (null, var item):
                // The game keeps no empty places in a list: it looks into every entry.
                var entryRule = Of(item, signed, bounds, row);
                return entryRule is null && item.IsValueType ? null : values => FirstOf((IEnumerable)values, entryRule);
            case var (key, item):
                var (keyRule, valueRule) = (Of(key!, signed: false, bounds: null, row: null), Of(item, signed, bounds, row));
                return keyRule is null && valueRule is null ? null : values => FirstOf((IDictionary)values, keyRule, valueRule);
        }
    }

    /// <summary>The rule for a value that holds no others; null for one that may hold anything, as a text or an object.</summary>
    private static Func<object, bool>? Single(Type type, bool signed, AmountAttribute? bounds, RowAttribute? row)
    {
        Func<object, bool>? rule = bounds is not null
            ? value => bounds.Admits(value is string text
                ? double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) ? amount : double.NaN
                : Convert.ToDouble(value, CultureInfo.InvariantCulture))
            : Type.GetTypeCode(type) switch
            {
                _ when type.IsEnum => IsMember(type),
                TypeCode.Double => value => double.IsFinite((double)value),
                TypeCode.Single => value => float.IsFinite((float)value),
                TypeCode.Int32 => value => Math.Abs((long)(int)value) < CountCeiling && (signed || (int)value >= 0),
                TypeCode.SByte or TypeCode.Int16 or TypeCode.Int64 when !signed =>
                    value => Convert.ToInt64(value, CultureInfo.InvariantCulture) >= 0,
                _ => null,
            };
        return (rule, row) switch
        {
            (null, null) => null,
            (_, null) => rule,
            (null, _) => row.Admits,
            _ => value => rule(value) && row.Admits(value),
        };
    }

    private static Func<object, bool> IsMember(Type type)
    {
        if (!type.IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            return value => Enum.IsDefined(type, value);
        }

        var bits = Enum.GetValues(type).Cast<object>().Aggregate(0UL, (all, member) => all | Bits(member));
        return value => (Bits(value) & ~bits) == 0;
    }

    private static ulong Bits(object member) => unchecked((ulong)Convert.ToInt64(member, CultureInfo.InvariantCulture));

    /// <summary>The types of a collection's keys, if it has them, and of its values; null for a type that is not a collection.</summary>
    private static (Type? Key, Type Value)? Elements(Type type)
    {
        if (type.IsArray)
        {
            return (null, type.GetElementType()!);
        }

        // A dictionary is also a list of pairs, and a text a list of characters: neither is taken as a list.
        var shape = type.IsAssignableTo(typeof(IDictionary)) ? typeof(IDictionary<,>) : typeof(IEnumerable<>);
        var face = type == typeof(string)
            ? null
            : type.GetInterfaces().Append(type).FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == shape);
        return face?.GetGenericArguments() switch
        {
            [var key, var value] => (key, value),
            [var value] => (null, value),
            _ => null,
        };
    }

    private static object? FirstOf(IEnumerable values, Func<object, object?>? rule)
    {
        foreach (var value in values)
        {
            if (value is null)
            {
                return NoEntry;
            }

            if (rule?.Invoke(value) is { } wrong)
            {
                return wrong;
            }
        }

        return null;
    }

    private static object? FirstOf(IDictionary values, Func<object, object?>? keyRule, Func<object, object?>? valueRule)
    {
        foreach (DictionaryEntry entry in values)
        {
            var wrong = keyRule?.Invoke(entry.Key) ?? (entry.Value is null ? null : valueRule?.Invoke(entry.Value));
            if (wrong is not null)
            {
                return wrong;
            }
        }

        return null;
    }
}

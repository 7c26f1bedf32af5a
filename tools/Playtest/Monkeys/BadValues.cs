using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cinderline.Playtest.Monkeys;

/// <summary>One value of a stored record made bad, as a disk or an older build could leave it.</summary>
/// <param name="Key">The record's key.</param>
/// <param name="Path">Where in the record, as <c>Member[0].Inner</c>; empty for the whole text.</param>
/// <param name="Damage">What was done, as the table in <see cref="BadValues"/> names it.</param>
/// <param name="Text">The record's damaged text.</param>
public sealed record BadValue(string Key, string Path, string Damage, string Text)
{
    public override string ToString() => $"{Key} {Path} {Damage}";
}

/// <summary>
/// Every member of every record in a save, at any depth, given each bad value that its JSON kind can meet in turn: the cases are
/// found in the records' own texts, so that a record or a member added later is covered too. A list is tried as a whole and
/// through its first entry, as every entry is read alike.
/// </summary>
public static class BadValues
{
    // A time of 2100 in seconds and in milliseconds, and one of 1970, for members that hold a time.
    private const double FarFutureSeconds = 4_102_444_800;
    private const double FarFutureMilliseconds = FarFutureSeconds * 1000;

    private static readonly (string Name, Func<JsonNode?, JsonNode?> Bad)[] AnyValue =
    [
        ("null", _ => null),
        ("text", _ => JsonValue.Create("x")),
        ("object", _ => new JsonObject()),
        ("list", _ => new JsonArray()),
    ];

    private static readonly (string Name, Func<JsonNode?, JsonNode?> Bad)[] Numbers =
    [
        ("NaN", _ => JsonValue.Create("NaN")),
        ("-Infinity", _ => JsonValue.Create("-Infinity")),
        ("negative", _ => JsonValue.Create(-1)),
        ("int max", _ => JsonValue.Create(int.MaxValue)),
        ("huge", _ => JsonValue.Create(1e300)),
        ("number as text", value => JsonValue.Create(value!.ToJsonString())),
        ("far future", value => JsonValue.Create(value!.GetValue<double>() > FarFutureSeconds ? FarFutureMilliseconds : FarFutureSeconds)),
        ("far past", _ => JsonValue.Create(1)),
    ];

    private static readonly (string Name, Func<JsonNode?, JsonNode?> Bad)[] Texts =
    [
        ("empty", _ => JsonValue.Create("")),
        ("digits", _ => JsonValue.Create("99999999999999999999999")),
        ("far future date", _ => JsonValue.Create("2999-12-31 23:59:59")),
        ("far past date", _ => JsonValue.Create("0001-01-01")),
        ("number", _ => JsonValue.Create(7)),
    ];

    private static readonly (string Name, Func<JsonNode?, JsonNode?> Bad)[] Lists =
    [
        ("emptied", _ => new JsonArray()),
        ("first twice", value => new JsonArray([.. value!.AsArray().Take(1).Concat(value.AsArray()).Select(entry => entry?.DeepClone())])),
        ("tenfold", value => new JsonArray([.. Enumerable.Repeat(value!.AsArray(), 10).SelectMany(list => list).Select(entry => entry?.DeepClone())])),
    ];

    /// <summary>Every case for the records of a save, in a stable order.</summary>
    public static IEnumerable<BadValue> Of(IReadOnlyDictionary<string, string> save, IEnumerable<string> records)
    {
        foreach (var key in records.Where(save.ContainsKey).Order(StringComparer.Ordinal))
        {
            var text = save[key];
            yield return new(key, "", "truncated", text[..(text.Length / 2)]);
            yield return new(key, "", "emptied", "");
            yield return new(key, "", "zeros", new string('\0', 64));
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                foreach (var (damage, bad) in Numbers)
                {
                    var value = bad(JsonValue.Create(number));
                    yield return new(key, "", damage, value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "");
                }
            }

            if (!text.StartsWith('{') || JsonNode.Parse(text) is not JsonObject root)
            {
                continue;
            }

            foreach (var (path, damage, damaged) in Inside(root, "", root))
            {
                yield return new(key, path, damage, damaged);
            }

            if (DuplicatedFirstMember(text) is { } twice)
            {
                yield return new(key, "", "first member twice", twice);
            }
        }
    }

    private static IEnumerable<(string Path, string Damage, string Text)> Inside(JsonNode root, string path, JsonNode node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members.ToArray())
                {
                    var at = path == "" ? name : $"{path}.{name}";
                    yield return (at, "missing", With(root, members, name, remove: true, value: null));
                    foreach (var (damage, bad) in BadFor(value))
                    {
                        yield return (at, damage, With(root, members, name, remove: false, bad(value)));
                    }

                    if (value is not null)
                    {
                        foreach (var inner in Inside(root, at, value))
                        {
                            yield return inner;
                        }
                    }
                }

                break;
            case JsonArray { Count: > 0 } list when list[0] is { } first:
                foreach (var (damage, bad) in BadFor(first))
                {
                    yield return ($"{path}[0]", damage, WithFirst(root, list, bad(first)));
                }

                foreach (var inner in Inside(root, $"{path}[0]", first))
                {
                    yield return inner;
                }

                break;
        }
    }

    private static IEnumerable<(string Name, Func<JsonNode?, JsonNode?> Bad)> BadFor(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => AnyValue.Concat(Numbers),
        JsonValueKind.String => AnyValue.Concat(Texts),
        JsonValueKind.Array => AnyValue.Where(bad => bad.Name != "list").Concat(Lists),
        JsonValueKind.True or JsonValueKind.False => AnyValue.Append(("number", _ => JsonValue.Create(2))),
        _ => AnyValue,
    };

    /// <summary>The whole text with one member of one of its objects replaced or removed; the text itself is left as it was.</summary>
    private static string With(JsonNode root, JsonObject owner, string name, bool remove, JsonNode? value)
    {
        var old = owner[name];
        var index = owner.IndexOf(name);
        owner.Remove(name);
        if (!remove)
        {
            owner.Insert(index, name, value);
        }

        var text = root.ToJsonString();
        owner.Remove(name);
        owner.Insert(index, name, old);
        return text;
    }

    /// <summary>The whole text with the first entry of one of its lists replaced; the text itself is left as it was.</summary>
    private static string WithFirst(JsonNode root, JsonArray list, JsonNode? value)
    {
        var old = list[0];
        list[0] = value;
        var text = root.ToJsonString();
        list[0] = old?.Parent is null ? old : old.DeepClone();
        return text;
    }

    /// <summary>The text with its first member written twice over, as a hand or another program can leave it.</summary>
    private static string? DuplicatedFirstMember(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.EnumerateObject().FirstOrDefault() is not { Name: { } name } first || name is null)
        {
            return null;
        }

        var member = $"{JsonSerializer.Serialize(name)}:{first.Value.GetRawText()},";
        return string.Create(CultureInfo.InvariantCulture, $"{{{member}{text.TrimStart()[1..]}");
    }
}

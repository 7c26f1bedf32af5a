using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cinderline.Engine.Storage;

/// <summary>
/// Mends a damaged stored text from an older sound copy of it, value by value: what the damaged text holds soundly is kept, and
/// only what it holds wrongly, or lacks, is taken from the copy. So one bad value costs the player that value's progress since the
/// copy, not the whole text's, and the text does not go back in time beside the others that it must agree with. A dictionary
/// stored as two lists, its <c>keys</c> and the <c>values</c> in the same places, is mended key by key, so that no key is given
/// the value of another that stood in its place in the copy.
/// </summary>
public static class SoundGraft
{
    private const string Keys = "keys";
    private const string Values = "values";

    private static readonly JsonDocumentOptions Once = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// The damaged text with each value that <paramref name="isSound"/> refuses taken from <paramref name="sound"/>, or null
    /// when the damaged text is not a JSON object, or either text gives an object a member twice. A value is judged in the sound
    /// copy's place, so that it alone is tried: an object, or a list as long as the copy's, is mended member by member, and anything
    /// else is taken whole.
    /// </summary>
    /// <param name="isSound">Whether a whole text is one that the game would have written; true for <paramref name="sound"/>.</param>
    /// <param name="keepsPairs">
    /// Whether a dictionary whose keys and values differ in number keeps the pairs that stand in both lists, as a reader pairs
    /// them, rather than the copy's: for a copy that holds nothing of the player's, such as a new player's record.
    /// </param>
    public static string? Mend(string damaged, string sound, Func<string, bool> isSound, bool keepsPairs = false)
    {
        JsonNode? from, into;
        try
        {
            // A member given twice, which the reader lets the last one win, would be found only as the members are walked.
            (from, into) = (JsonNode.Parse(damaged, documentOptions: Once), JsonNode.Parse(sound, documentOptions: Once));
        }
        catch (JsonException)
        {
            return null;
        }

        if (from is not JsonObject taken || into is not JsonObject root)
        {
            return null;
        }

        Graft(taken, root, new Judge(() => isSound(root.ToJsonString()), keepsPairs));
        var mended = root.ToJsonString();
        return isSound(mended) ? mended : null;
    }

    private static void Graft(JsonObject from, JsonObject into, Judge judge)
    {
        var isDictionary = IsDictionary(into);
        if (isDictionary)
        {
            GraftByKey(from, into, judge);
        }

        foreach (var (name, value) in from)
        {
            // A member that the copy lacks is one that the game no longer knows, or an older copy never had.
            if (into.ContainsKey(name) && !(isDictionary && name is Keys or Values))
            {
                Graft(value, into[name], set: node => into[name] = node, judge);
            }
        }
    }

    private static void Graft(JsonNode? value, JsonNode? place, Action<JsonNode?> set, Judge judge)
    {
        set(value?.DeepClone());
        if (judge.Whole())
        {
            return;
        }

        set(place);
        switch (value, place)
        {
            case (JsonObject members, JsonObject placed):
                Graft(members, placed, judge);
                break;
            case (JsonArray entries, JsonArray placed) when entries.Count == placed.Count:
                for (var index = 0; index < entries.Count; index++)
                {
                    var at = index;
                    Graft(entries[at], placed[at], set: node => placed[at] = node, judge);
                }

                break;
        }
    }

    private static bool IsDictionary(JsonObject placed) => placed[Keys] is JsonArray && placed[Values] is JsonArray;

    /// <summary>
    /// Mends a dictionary of the damaged text from the copy's, in the damaged text's order: a key that the copy holds too has its
    /// value mended from the copy's value for that key, and a key new since the copy keeps its own. A pair that is unsound (its
    /// key, a key given twice, or a new key's value) is the copy's pair in the same place when the copy holds the same keys in
    /// every other place, as when nothing was added or removed since; else it goes. Where the values cannot be told whose they are
    /// (keys and values of two numbers, or not lists), the copy's dictionary stays whole, unless the mend keeps what pairs (the leading
    /// keys with the values beside them). So no key is given another's value.
    /// </summary>
    private static void GraftByKey(JsonObject from, JsonObject into, Judge judge)
    {
        if (from[Keys] is not JsonArray keys || from[Values] is not JsonArray values || (keys.Count != values.Count && !judge.KeepsPairs))
        {
            return;
        }

        if (keys.Count != values.Count)
        {
            var paired = Math.Min(keys.Count, values.Count);
            (keys, values) = (Leading(keys, paired), Leading(values, paired));
        }

        var (copyKeys, copyValues) = ((JsonArray)into[Keys]!, (JsonArray)into[Values]!);
        var copied = new Dictionary<string, JsonNode?>();
        foreach (var (key, value) in copyKeys.Zip(copyValues))
        {
            copied.TryAdd(Text(key), value);
        }

        // The places where the copy holds another key, or none.
        var moved = Enumerable.Range(0, keys.Count).Where(at => at >= copyKeys.Count || Text(keys[at]) != Text(copyKeys[at])).ToList();
        bool IsSameElsewhere(int at) => copyKeys.Count == keys.Count && moved.All(place => place == at);
        var twice = keys.GroupBy(Text).Where(group => group.Count() > 1).Select(group => group.Key).ToHashSet();

        var (mendedKeys, mendedValues) = (new JsonArray(), new JsonArray());
        (into[Keys], into[Values]) = (mendedKeys, mendedValues);
        for (var index = 0; index < keys.Count; index++)
        {
            // Of a key given twice, the one in the only place where the copy holds another key is the unsound one, and its value
            // that other key's: the copy's pair takes its place, and the key keeps its own value where the copy has it too.
            if (twice.Contains(Text(keys[index])) && moved.Contains(index) && IsSameElsewhere(index))
            {
                Took(copyKeys[index], copyValues[index]);
                continue;
            }

            var isCopied = copied.TryGetValue(Text(keys[index]), out var copy);
            if (!Took(keys[index], isCopied ? copy : values[index]) && !(IsSameElsewhere(index) && Took(copyKeys[index], copyValues[index])))
            {
                continue;
            }

            if (isCopied)
            {
                var at = mendedValues.Count - 1;
                Graft(values[index], mendedValues[at], set: node => mendedValues[at] = node, judge);
            }
        }

        bool Took(JsonNode? key, JsonNode? value)
        {
            mendedKeys.Add(key?.DeepClone());
            mendedValues.Add(value?.DeepClone());
            if (judge.Whole())
            {
                return true;
            }

            mendedKeys.RemoveAt(mendedKeys.Count - 1);
            mendedValues.RemoveAt(mendedValues.Count - 1);
            return false;
        }
    }

    private static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";

    private static JsonArray Leading(JsonArray entries, int count) => [.. entries.Take(count).Select(entry => entry?.DeepClone())];

    /// <summary>Whether the whole text is sound as it now stands, and how a dictionary of two lengths is read.</summary>
    private sealed record Judge(Func<bool> Whole, bool KeepsPairs);
}

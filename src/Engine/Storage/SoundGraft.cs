using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cinderline.Engine.Storage;

/// <summary>
/// Mends a damaged stored text from an older sound copy of it, value by value: what the damaged text holds soundly is kept, and
/// only what it holds wrongly, or lacks, is taken from the copy. So one bad value costs the player that value's progress since the
/// copy, not the whole text's, and the text does not go back in time beside the others that it must agree with.
/// </summary>
public static class SoundGraft
{
    private static readonly JsonDocumentOptions Once = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// The damaged text with each value that <paramref name="isSound"/> refuses taken from <paramref name="sound"/>, or null
    /// when the damaged text is not a JSON object, or either text gives an object a member twice. A value is judged in the sound
    /// copy's place, so that it alone is tried: an object, or a list as long as the copy's, is mended member by member, and anything
    /// else is taken whole.
    /// </summary>
    /// <param name="isSound">Whether a whole text is one that the game would have written; true for <paramref name="sound"/>.</param>
    public static string? Mend(string damaged, string sound, Func<string, bool> isSound)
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

        Graft(taken, root, () => isSound(root.ToJsonString()));
        var mended = root.ToJsonString();
        return isSound(mended) ? mended : null;
    }

    private static void Graft(JsonObject from, JsonObject into, Func<bool> isSound)
    {
        foreach (var (name, value) in from)
        {
            // A member that the copy lacks is one that the game no longer knows, or an older copy never had.
            if (into.ContainsKey(name))
            {
                Graft(value, into[name], set: node => into[name] = node, isSound);
            }
        }
    }

    private static void Graft(JsonNode? value, JsonNode? place, Action<JsonNode?> set, Func<bool> isSound)
    {
        set(value?.DeepClone());
        if (isSound())
        {
            return;
        }

        set(place);
        switch (value, place)
        {
            case (JsonObject members, JsonObject placed):
                Graft(members, placed, isSound);
                break;
            case (JsonArray entries, JsonArray placed) when entries.Count == placed.Count:
                for (var index = 0; index < entries.Count; index++)
                {
                    var at = index;
                    Graft(entries[at], placed[at], set: node => placed[at] = node, isSound);
                }

                break;
        }
    }
}

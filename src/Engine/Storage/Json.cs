using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cinderline.Engine.Storage;

/// <summary>
/// Reads and writes plain records: public fields by name, enums as integers, a null list as <c>[]</c>, doubles exactly.
/// Missing members keep their defaults. <c>[JsonInclude]</c> adds a property or a private field and <c>[JsonIgnore]</c> leaves a
/// field out; <see cref="IJsonOnSerializing"/> and <see cref="IJsonOnDeserialized"/> are the before-write and after-read notices.
/// A text the game wrote itself is read with <see cref="ReadStored"/>, which holds it to what the game writes.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PlainRecordContract.Apply } },
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };
    private static readonly JsonSerializerOptions Strict = new(Compact) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    private static readonly JsonSerializerOptions Whole = new(Compact)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PlainRecordContract.Apply, PlainRecordContract.RequireWhole } },
    };

    private static readonly JsonSerializerOptions Shaped = new(Compact)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PlainRecordContract.Apply, PlainRecordContract.RequireShape } },
    };

    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    /// <summary>
    /// Prepares on the calling thread what the first write and read of this record's class would otherwise prepare on theirs: the
    /// serializer's view of the class and of its members' classes, and the code that moves them. The record is written as a save
    /// writes it, and the text is read back into a new one as a save is read; both are dropped.
    /// </summary>
    /// <exception cref="JsonException">The record's class cannot be written or read.</exception>
    public static void Prepare(object record) => ReadStored(Write(record), record.GetType());

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    public static object Read(string text, Type type) => Read(text, type, Compact);

    /// <summary>
    /// Reads a text that the game wrote, and refuses one that it would never have written: an object at any depth that lacks a member
    /// its class writes (unless the member is <see cref="AddedLaterAttribute"/>), or holds a value that its type and marks rule out
    /// (a number that is not finite, a whole number below zero, an enum outside its members: see <see cref="StoredValueRule"/>).
    /// Members it does not know it passes over, since a later build may have dropped them.
    /// </summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/> as the game writes one.</exception>
    public static T ReadStored<T>(string text) => (T)ReadStored(text, typeof(T));

    public static object ReadStored(string text, Type type) => Read(text, type, ShapeOnlyReading.IsOnInCurrentGame ? Shaped : Whole);

    /// <summary>
    /// Runs <paramref name="read"/> with <see cref="ReadStored"/> in the current game holding a stored text only to its shape: every
    /// member must still be there with a value of its JSON type, but a value that the game never writes is not taken, and the member
    /// keeps what a new record holds, as a list or a dictionary does that holds such a value at any depth. For a record that no save
    /// holds whole, so that one wrong value does not cost the rest.
    /// </summary>
    /// <exception cref="InvalidOperationException">No game is running on this thread.</exception>
    public static T ReadingShapeOnly<T>(Func<T> read) => ShapeOnlyReading.OfCurrentGame.While(read);

    /// <summary>Whether the current game is inside <see cref="ReadingShapeOnly"/>.</summary>
    public static bool IsReadingShapeOnly => ShapeOnlyReading.IsOnInCurrentGame;

    /// <summary>Also refuses members that the record lacks: in a text written by hand they are slips of the pen.</summary>
    public static T ReadStrict<T>(string text) => (T)Read(text, typeof(T), Strict);

    private static object Read(string text, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(text, type, options) ?? throw new JsonException($"Expected a {type.Name}, found null.");
}

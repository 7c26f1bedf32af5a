using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Cinderline.Engine.Storage;

/// <summary>The shipped settings.json, with the entries of the one in the data folder laid over it.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Web addresses whose "date" header sets the clock, in order. With none, the device's clock is used.</summary>
    public IReadOnlyList<string> TimeHosts { get; init; } = [];

    /// <summary>The group that the player is in, by the name of the A/B test ("events": "Ver_Events_Open").</summary>
    public IReadOnlyDictionary<string, string> Groups { get; init; } = new Dictionary<string, string>();

    public string SocialPage { get; init; } = "";

    /// <summary>Where the game can be rated and updated.</summary>
    public string StorePage { get; init; } = "";

    public string ContactPage { get; init; } = "";

    /// <summary>The most that a settings file may hold. Anything larger is not one, and a device or a pipe reports no size at all.</summary>
    public const int LargestFileBytes = 64 << 10;

    /// <summary>Reads the settings file of each folder that has one; a later entry replaces an earlier one.</summary>
    /// <exception cref="SettingsFault">A file cannot be used; the fault says which, where in that file and why.</exception>
    public static GameSettings Load(params IEnumerable<string> folders)
    {
        var entries = new JsonObject();
        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            foreach (var (name, value) in Check(file, Read(file)))
            {
                entries[name] = value?.DeepClone();
            }
        }

        return entries.Deserialize(SettingsFormat.Default.GameSettings)!;
    }

    /// <summary>Only an ordinary file of a sensible size is read, so that a pipe cannot hang the start nor a device fill memory.</summary>
    private static byte[] Read(string file)
    {
        try
        {
            // A pipe or a device reports no size, and opening a pipe would wait for a writer.
            var info = new FileInfo(file);
            var target = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            if (target is not { Exists: true, Length: > 0 and <= LargestFileBytes })
            {
                throw new SettingsFault(file, SettingsFault.Kind.Unreadable);
            }

            using var stream = File.OpenRead(file);
            var text = new byte[LargestFileBytes + 1];
            var length = stream.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
            if (length > LargestFileBytes)
            {
                throw new SettingsFault(file, SettingsFault.Kind.Unreadable);
            }

            var start = text.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
            return text[start..length];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new SettingsFault(file, SettingsFault.Kind.Unreadable, detail: fault.Message);
        }
    }

    /// <summary>Checks one file on its own, so that a fault is placed in that file and not in the merged entries.</summary>
    private static JsonObject Check(string file, byte[] text)
    {
        CheckNamedOnce(file, text);
        JsonNode? read;
        try
        {
            read = JsonNode.Parse(text, documentOptions: Lenient);
        }
        catch (JsonException fault)
        {
            throw new SettingsFault(
                file, SettingsFault.Kind.NotJson, line: (int)(fault.LineNumber ?? 0) + 1, column: (int)(fault.BytePositionInLine ?? 0) + 1);
        }

        if (read is not JsonObject entries)
        {
            throw new SettingsFault(file, SettingsFault.Kind.NotObject, line: 1);
        }

        var known = SettingsFormat.Default.GameSettings.Properties;
        foreach (var (name, value) in entries)
        {
            var line = LineOf(text, name);
            var property = known.FirstOrDefault(property => property.Name == name)
                ?? throw new SettingsFault(file, SettingsFault.Kind.UnknownEntry, name, line);
            object? taken;
            try
            {
                taken = value?.Deserialize(SettingsFormat.Default.GetTypeInfo(property.PropertyType)!);
            }
            catch (JsonException)
            {
                taken = null;
            }

            if (taken is null)
            {
                throw new SettingsFault(file, SettingsFault.Kind.WrongValue, name, line);
            }

            if (taken is IReadOnlyList<string> hosts && hosts.FirstOrDefault(host => WebAddress.Parse(host) is null) is { } host)
            {
                throw new SettingsFault(file, SettingsFault.Kind.NotWebAddress, name, LineOf(text, name, host), detail: host);
            }
        }

        return entries;
    }

    /// <summary>The line on which an entry of the outermost object is named, or on which a text of its value stands.</summary>
    private static int LineOf(byte[] text, string entry, string? value = null)
    {
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var isInEntry = false;
        while (reader.Read())
        {
            if (reader.CurrentDepth == 1 && reader.TokenType == JsonTokenType.PropertyName)
            {
                isInEntry = reader.ValueTextEquals(entry);
            }

            var isFound = value is null ? isInEntry && reader.TokenType == JsonTokenType.PropertyName
                : isInEntry && reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(value);
            if (isFound)
            {
                return LineAt(text, reader.TokenStartIndex);
            }
        }

        return 0;
    }

    /// <summary>
    /// A name given twice in one object is named with the line of its second place: the parser that refuses it says only that
    /// the text is not JSON, and not where. A text that is not JSON for another reason is left to the parser to place.
    /// </summary>
    private static void CheckNamedOnce(string file, byte[] text)
    {
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var objects = new Stack<HashSet<string>>();
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.StartObject)
                {
                    objects.Push([]);
                }
                else if (reader.TokenType == JsonTokenType.EndObject)
                {
                    objects.Pop();
                }
                else if (reader.TokenType == JsonTokenType.PropertyName && !objects.Peek().Add(reader.GetString()!))
                {
                    throw new SettingsFault(file, SettingsFault.Kind.NamedTwice, reader.GetString()!, LineAt(text, reader.TokenStartIndex));
                }
            }
        }
        catch (JsonException)
        {
        }
    }

    private static int LineAt(byte[] text, long index) => text.AsSpan(0, (int)index).Count((byte)'\n') + 1;
}

/// <summary>How settings files are read, worked out when the game is built: reading them is the first thing a start does.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;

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

    /// <summary>Reads the settings file of each folder that has one; a later entry replaces an earlier one.</summary>
    /// <exception cref="InvalidDataException">A file is malformed; the message names it and the fault in one line.</exception>
    public static GameSettings Load(params IEnumerable<string> folders)
    {
        var entries = new JsonObject();
        var settings = new GameSettings();
        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            try
            {
                var read = JsonNode.Parse(File.ReadAllText(file), documentOptions: Lenient) as JsonObject;
                foreach (var (name, value) in read ?? throw new JsonException("The settings must be one JSON object."))
                {
                    entries[name] = value?.DeepClone();
                }

                settings = entries.Deserialize(SettingsFormat.Default.GameSettings)!;
                if (settings.TimeHosts.Any(host => WebAddress.Parse(host) is null))
                {
                    throw new JsonException("Every entry of timeHosts must be an http or https address.");
                }
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{file}: {fault.Message.ReplaceLineEndings(" ")}", fault);
            }
        }

        return settings;
    }
}

/// <summary>How settings files are read, worked out when the game is built: reading them is the first thing a start does.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Cinderline.Progression.Trophies;

/// <summary>The player's state of one trophy.</summary>
public sealed class TrophyData
{
    public string TrophtID = "";

    /// <summary>The player has activated the trophy and got its reward.</summary>
    public bool IsActive;

    public bool IsComplet;
    public string GetDate = "";

    /// <summary>This trophy's share of <see cref="TrophyDataSystem.progress"/>.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, TrophyProgress> trophyProgress = [];
}

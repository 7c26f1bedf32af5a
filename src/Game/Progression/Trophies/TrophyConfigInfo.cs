using System.Globalization;
using System.Text.Json.Serialization;

namespace Cinderline.Progression.Trophies;

/// <summary>One trophy. Several conditions are joined by commas in the three condition fields.</summary>
public sealed class TrophyConfigInfo
{
    public string ID = "";
    public int Sort_ID;
    public string Condition_LanguageID = "";
    public string Condition_Text = "";
    public string trophtType = "";
    public string Condition_Number = "";
    public string Chart = "";
    public string Reward_Type = "";
    public int Reward_ID;
    public int Reward_Number;

    /// <summary>Added to the game-wide profit multiplier on activation.</summary>
    public int Buff;

    /// <summary>Per condition: 1 shows its target as money.</summary>
    public string NumType = "";

    /// <summary>Condition key to its target and its number type.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, List<double>> allData = [];

    public double TargetOf(string key) => allData[key][0];

    public bool IsMoney(string key) => allData[key][1] == 1;

    /// <summary>Fills <see cref="allData"/> from the condition fields.</summary>
    public void MoreVale()
    {
        var keys = Condition_Text.Split(',');
        var targets = Numbers(Condition_Number);
        var types = Numbers(NumType);
        if (targets.Length != keys.Length || types.Length != keys.Length)
        {
            throw new FormatException($"Trophy {ID} needs one target and one number type for each condition.");
        }

        allData = new(keys.Select((key, i) => KeyValuePair.Create<string, List<double>>(key, [targets[i], types[i]])));
    }

    private static double[] Numbers(string text) => [.. text.Split(',').Select(part => double.Parse(part, CultureInfo.InvariantCulture))];
}

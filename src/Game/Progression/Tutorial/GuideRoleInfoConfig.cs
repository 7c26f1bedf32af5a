/*
 * Loads the tutorial's speeches and fills blank optional fields, so that readers need not handle
 * null or empty text there.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>The tutorial's speeches by step key.</summary>
[ConfigStruct("GuideRoleInfoConfig", GetCusAdressEnum.Entries.GuideRole)]
public sealed class GuideRoleInfoConfig : BasicDataEntity
{
    private const string DefaultAnchor = "StretchAll";

    public readonly OrderedDictionary<string, GuideRoleInfo> _data = [];

    public GuideRoleInfoConfig(string json)
    {
        foreach (var row in Rows<GuideRoleInfo>(json))
        {
            // A blank becomes "None", which is not "True", so the finishing clip is not played
            // backwards.
            row.IsRunBack = OrDefault(row.IsRunBack, GuideRoleInfo.None);
            row.FinishAnimStr = OrDefault(row.FinishAnimStr, GuideRoleInfo.None);
            row.AnchorPresets = OrDefault(row.AnchorPresets, DefaultAnchor);
            // Add throws on a repeated step key, so a duplicate stops the loading.
            _data.Add(row.GuideIdStr, row);
        }
    }

    private static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}

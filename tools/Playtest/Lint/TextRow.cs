/*
 * Holds one text's translations as fields, pairs them with their language names, and recognises
 * text tables by asset key.
 */
using Cinderline.Platform;

namespace Cinderline.Playtest.Lint;

/// <summary>One text in its four languages.</summary>
public sealed class TextRow
{
    public const string TablePrefix = "LanguageConfigs_";

    public string ID = "";
    public string EN = "";
    public string CN = "";
    public string PT = "";
    public string KO = "";

    public static IReadOnlyList<string> Languages => [nameof(EN), nameof(CN), nameof(PT), nameof(KO)];

    /// <summary>
    /// Zip pairs by position and silently drops any surplus, so this list must keep the order and
    /// length of Languages.
    /// </summary>
    public IEnumerable<(string Language, string Text)> Columns => Languages.Zip([EN, CN, PT, KO]);

    public static bool IsTable(string assetKey) =>
        assetKey.StartsWith(TablePrefix, StringComparison.Ordinal) || assetKey == PlatformTexts.AssetKey;
}

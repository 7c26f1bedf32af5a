/*
 * Opens and closes the bubble that lists a trophy's conditions. Show passes the position and the
 * finished text to the window's logic, from which TrophyMessage_Mono reads them as it enters.
 */
namespace Cinderline.Progression.Trophies.Windows;

/// <summary>What a trophy asks for, and where to say so.</summary>
[UIView(Tags.TrophyMessage, 20, GetCusAdressEnum.Entries.TrophyMessage, PanelType.UnderMenu)]
public sealed class TrophyMessage_Logic : WindowLogic
{
    public Vector3 ViewPos;
    public string message = "";

    public static void Show(string trophyId, Vector3 position)
    {
        // Closes a bubble left from another trophy, so that the window enters again with the new
        // text.
        Hide();
        Win.Open<TrophyMessage_Logic>(
            Tags.TrophyMessage, logic => (logic.ViewPos, logic.message) = (position, ConditionsOf(trophyId)), withAnim: false);
    }

    public static void Hide() => Win.Close(Tags.TrophyMessage, withAnim: false);

    /// <summary>
    /// Each condition key is also the translation key of its sentence, giving one line per
    /// condition; an unknown id gives an empty text.
    /// </summary>
    private static string ConditionsOf(string trophyId) => Table<TrophyConfig>()._data.TryGetValue(trophyId, out var row)
        ? string.Join('\n', row.allData.Keys.Select(key => TrFormat(key, TargetText(row, key))))
        : "";

    private static string TargetText(TrophyConfigInfo row, string key) =>
        row.IsMoney(key) ? LineTexts.Money(row.TargetOf(key)) : $"{row.TargetOf(key)}";
}

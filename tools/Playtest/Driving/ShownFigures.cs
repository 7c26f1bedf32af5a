using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Driving;

/// <summary>
/// Figures that a window shows, written as the window writes them from their homes, for scripts that expect them on screen:
/// <c>expect text {away}</c> rather than a copy of the hours that an absence is paid.
/// </summary>
public static partial class ShownFigures
{
    /// <summary>
    /// Fills each <c>{name}</c> of an expected text; <paramref name="lastAbsence"/> is the time that the game counted the player
    /// away at the last return.
    /// </summary>
    /// <exception cref="PlaytestException">No figure has that name.</exception>
    public static string Fill(string expected, Func<double> lastAbsence) =>
        Named().Replace(expected, name => Of(name.Groups[1].Value, lastAbsence()));

    private static string Of(string name, double lastAbsence) => name switch
    {
        // The time away that the welcome-back windows pay, as they write it: the absence up to the hours an absence is paid.
        "away" => TimeHelper.NumToHMS((long)Math.Min(lastAbsence, Service<OfflineService>().GetUpgradeOfflineTime() * 3600.0), hasZero: false),
        "away advert" => MathfDouble.Times(OfflineOffer.offlineMultiple + 1),
        _ => throw new PlaytestException($"There is no figure called {{{name}}}; there are {{away}} and {{away advert}}."),
    };

    [GeneratedRegex(@"\{([a-z][a-z ]*)\}")]
    private static partial Regex Named();
}

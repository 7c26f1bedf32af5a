/*
 * Reads a burst from text with the invariant culture, so the decimal point does not depend on the
 * player's language.
 */
using System.Globalization;

namespace Cinderline.Engine.Particles;

/// <summary>Particles let out all at once, written "count" or "time:count".</summary>
public readonly record struct Burst(float Time, int Count)
{
    /// <summary>
    /// "30" gives 30 particles at time 0, "0.5:10" gives 10 at 0.5.
    /// </summary>
    public static Burst Parse(string text) => text.Split(':') switch
    {
        [var count] => new(0, int.Parse(count, CultureInfo.InvariantCulture)),
        [var time, var count] => new(float.Parse(time, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"'{text}' is neither count nor time:count"),
    };
}

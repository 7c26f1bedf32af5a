using System.Globalization;

namespace Cinderline.Growth.Offline;

/// <summary>
/// What a world's last absences were paid, so that a clock set ahead, back and ahead again pays the same hours once.
/// </summary>
/// <remarks>
/// A clock set back by some seconds ran ahead by as many before: in one of the absences kept, or while the game played (kept as
/// a jump, paid nothing). Of the absences long enough to have held the whole of it, the one that was paid the least too much
/// for it is taken to have held it, and what it was paid beyond its length without those seconds is paid ahead; the next
/// absences are paid that much less, until it is used up. So an honest clock that once ran ahead loses nothing: what it was paid
/// ahead, for a longer absence than it was, is only what a true clock would not have paid it. A clock that is set back without
/// ever having run ahead, as one that was right, has no absence to explain it and is charged nothing.
/// Stored as text, <c>clock;ahead;end:length:paid,...</c>. A text that is none of the game's reads as an empty ledger, which
/// pays as a game without one did.
/// </remarks>
public sealed class AbsenceLedger
{
    /// <summary>The absences kept: enough for a clock set back over a day of short absences.</summary>
    public const int Kept = 16;

    /// <summary>
    /// The seconds that a clock may go wrong by either way unseen, as one kept right by the system's time service does: a run
    /// ahead no longer than this while the game plays is no jump, so a set-back no longer than this is charged nothing.
    /// </summary>
    public const long Unnoticed = 60;

    private readonly List<(long End, long Length, long Paid)> absences = [];

    /// <summary>The clock as the ledger last read it.</summary>
    public long Clock { get; private set; }

    /// <summary>The seconds paid for time that the clock has since taken back, which the next absences are paid less.</summary>
    public long Ahead { get; private set; }

    /// <summary>Reads a stored ledger; one that is none of the game's, or holds more than its absences could be paid, reads empty.</summary>
    public static AbsenceLedger Parse(string text, long mostPaid)
    {
        var ledger = new AbsenceLedger();
        var parts = text.Split(';');
        if (parts.Length != 3 || !TryRead(parts[0], out var clock) || !TryRead(parts[1], out var ahead) || ahead > Kept * mostPaid)
        {
            return ledger;
        }

        foreach (var entry in parts[2].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(':');
            if (fields.Length != 3 || !TryRead(fields[0], out var end) || !TryRead(fields[1], out var length) ||
                !TryRead(fields[2], out var paid) || paid > mostPaid || ledger.absences.Count == Kept)
            {
                return new AbsenceLedger();
            }

            ledger.absences.Add((end, length, paid));
        }

        (ledger.Clock, ledger.Ahead) = (clock, ahead);
        return ledger;
    }

    /// <summary>Takes the clock as it reads now; read earlier than before, it has the absence that ran ahead paid ahead.</summary>
    public void Read(long now)
    {
        if (now < Clock - Unnoticed)
        {
            TakeBack(Clock - now);
        }

        Clock = now;
    }

    /// <summary>Keeps the clock's run ahead while the game played, which no absence was paid for.</summary>
    public void Jumped(long now, long seconds)
    {
        Read(now);
        Keep((now, seconds, 0));
    }

    /// <summary>
    /// Pays an absence that ends now, so long by the clock and worth so many seconds: those less what was paid ahead, which
    /// they use up. The absence is kept with what it was worth, since what it repaid was paid for it too.
    /// </summary>
    public long Pay(long now, long length, long seconds)
    {
        Read(now);
        var used = Math.Min(Ahead, seconds);
        Ahead -= used;
        Keep((now, length, seconds));
        return seconds - used;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Clock};{Ahead};") +
        string.Join(',', absences.Select(absence => string.Create(CultureInfo.InvariantCulture, $"{absence.End}:{absence.Length}:{absence.Paid}")));

    private void TakeBack(long seconds)
    {
        var (held, least) = (-1, long.MaxValue);
        for (var i = 0; i < absences.Count; i++)
        {
            var (_, length, paid) = absences[i];
            var tooMuch = Math.Max(0, paid - (length - seconds));
            if (length >= seconds && tooMuch < least)
            {
                (held, least) = (i, tooMuch);
            }
        }

        if (held >= 0)
        {
            var (end, length, paid) = absences[held];
            absences[held] = (end, length - seconds, paid - least);
            Ahead += least;
        }
    }

    private void Keep((long End, long Length, long Paid) absence)
    {
        if (absences.Count == Kept)
        {
            absences.RemoveAt(0);
        }

        absences.Add(absence);
    }

    private static bool TryRead(string text, out long value) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}

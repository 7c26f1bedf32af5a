namespace Cinderline.Playtest.Bots;

/// <summary>When a bot first reached each moment, in seconds since the end of the opening.</summary>
public sealed class Timeline
{
    public const string Rebirth = "rebirth";

    private const int EarlySeconds = 15 * 60;

    private readonly OrderedDictionary<string, int> moments = [];
    private int lastBusy;

    /// <summary>The longest stretch of the first 15 minutes in which nothing could be bought or claimed.</summary>
    public int LongestWait { get; private set; }

    public int? this[string moment] => moments.TryGetValue(moment, out var second) ? second : null;

    public static string Car(int count) => $"car {count}";

    public static string Manager(int count) => $"manager {count}";

    public void Note(string moment, int second) => moments.TryAdd(moment, second);

    public void NoteChoice(bool hasChoice, int second)
    {
        if (hasChoice)
        {
            lastBusy = second;
        }
        else if (second <= EarlySeconds)
        {
            LongestWait = Math.Max(LongestWait, second - lastBusy);
        }
    }

    public void Print(TextWriter output)
    {
        foreach (var (moment, second) in moments)
        {
            output.WriteLine($"{second / 60,3}:{second % 60:00}  {moment}");
        }

        output.WriteLine($"longest wait in the first 15 minutes: {LongestWait} s");
    }
}

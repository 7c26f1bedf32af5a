using System.Text.RegularExpressions;
using Cinderline.Playtest.Scripts;

namespace Cinderline.Playtest.Monkeys;

/// <summary>Plays at random. All that it does and checks is a line of a script, so that <see cref="Script"/> replays it.</summary>
/// <param name="restarts">Whether it also quits, crashes and starts the game again.</param>
public sealed class Monkey(GameDriver game, bool restarts = true)
{
    private const int ActionsBetweenSaveChecks = 20;
    private const int ActionsBetweenTripsHome = 100;
    private const double SecondsToGetHome = 30;
    private const double SecondsBetweenTries = 0.3;
    private const int TriesBeforeAnotherButton = 12;

    // Not the feedback button, which only opens another window.
    private static readonly Regex WayOut = new("close|(?<!feed)back|cancel|exit|skip|continue|mask|dim", RegexOptions.IgnoreCase);

    private readonly ScriptRunner runner = new(game, TextWriter.Null);
    private readonly Whims whims = new(game, game.Options.Seed, restarts);
    private readonly List<string> script = [];
    private readonly HashSet<string> windowsSeen = [];

    public IReadOnlyList<string> Script => script;

    public IReadOnlyCollection<string> WindowsSeen => windowsSeen;

    public int ButtonsTried => whims.ButtonsTried;

    public int Actions { get; private set; }

    /// <exception cref="PlaytestException">The game broke, at the last line of <see cref="Script"/>.</exception>
    public void Play(int actions, Action? afterEach = null)
    {
        Do("wait 1");
        while (Actions < actions)
        {
            Actions++;
            Do([.. whims.Next(), "expect balances", "expect labels"]);
            windowsSeen.UnionWith(game.Windows());
            afterEach?.Invoke();
            if (Actions % ActionsBetweenSaveChecks == 0)
            {
                Do("expect save");
            }

            if (Actions % ActionsBetweenTripsHome == 0)
            {
                Do("draw");
                GoHome();
            }
        }
    }

    /// <summary>
    /// Taps its way back to the HUD, as <c>expect home</c> then checks. A way home that has not moved for 30 s is stuck; a queue
    /// of chests opened one after another moves with each chest, which gives the way home its time again.
    /// </summary>
    /// <remarks>
    /// Like a player, it taps what leads out, and only when that has changed no window for 4 s does it try another button once,
    /// one of those it has tried least on this way home: a window may want an answer first, or refuse to close while it is
    /// busy. A wheel refuses to close mid-spin, and tapping its other buttons as readily as its cross would only spin it again.
    /// </remarks>
    /// <exception cref="PlaytestException">No way back to the HUD was found.</exception>
    public void GoHome()
    {
        var way = new WayHome(SecondsToGetHome, game.Process.Time.SinceStart, ChestsLeft());
        var open = string.Join(',', game.Windows());
        var tried = new Dictionary<string, int>();
        for (var futile = 0; !game.IsAtHome() && !way.IsStuck(game.Process.Time.SinceStart);)
        {
            var buttons = game.Buttons();
            var exits = buttons.Where(button => WayOut.IsMatch(button.Node.Name)).ToList();
            var others = buttons.Except(exits).ToList();
            var tapsAnExit = exits.Count > 0 && (futile < TriesBeforeAnotherButton || others.Count == 0);
            if (tapsAnExit)
            {
                Do(whims.Tap(exits));
            }
            else if (exits.Count > 0)
            {
                var fewest = others.Min(button => tried.GetValueOrDefault(button.Path));
                Do(whims.Tap([.. others.Where(button => tried.GetValueOrDefault(button.Path) == fewest)], out var path));
                tried[path] = fewest + 1;
            }
            else
            {
                Do(whims.Tap(buttons));
            }

            Do($"wait {SecondsBetweenTries}");
            way.Saw(game.Process.Time.SinceStart, ChestsLeft());
            var nowOpen = string.Join(',', game.Windows());
            futile = tapsAnExit && nowOpen == open ? futile + 1 : 0;
            open = nowOpen;
        }

        Do("expect home");
    }

    private int ChestsLeft()
    {
        game.Process.MakeCurrent();
        return GameAccess.HasLoaded ? Service<ChestService>().GetChestPoolCount() : 0;
    }

    private void Do(params string[] lines)
    {
        foreach (var line in lines)
        {
            script.Add(line);
            runner.Run(line);
        }
    }
}

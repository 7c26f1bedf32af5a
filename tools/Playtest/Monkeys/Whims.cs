namespace Cinderline.Playtest.Monkeys;

/// <summary>Thinks of what a monkey does next, as lines of a script.</summary>
/// <param name="restarts">Whether it also quits, crashes and starts the game again.</param>
internal sealed class Whims(GameDriver game, int seed, bool restarts = true)
{
    private static readonly IReadOnlyList<double> Pauses = [0, 0, 0, 0.1, 0.1, 0.3, 0.3, 0.6];
    private static readonly IReadOnlyList<double> Waits = [0.5, 1, 1, 2, 6];
    private static readonly IReadOnlyList<double> Absences = [0, 1, 20, 90, 700, 4000, 30_000, 90_000, 400_000];
    private static readonly IReadOnlyList<string> Words = ["Ada", "<color=#f00>{", "기차 火车 🚂", "\\'%s", new string('W', 60)];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> taps = [];

    public int ButtonsTried => taps.Count;

    public string[] Next() => random.Next(1000) switch
    {
        < 500 when game.Platform.Adverts.IsShowing => ["idle 10"],
        < 500 when game.Process.Get<InputQueue>().WantsText => [$"type {OneOf(Words)}"],
        < 620 => [Tap(Buttons()), $"wait {OneOf(Pauses)}"],
        < 700 => Twice(Tap(Buttons())),
        < 750 => TwoAtOnce(Buttons()),
        < 790 => [$"tap {Anywhere()}"],
        < 815 => [$"hold {Aim(Buttons(), out var path)} {OneOf(Waits) / 2} # {path}"],
        < 865 => [$"drag {Anywhere()} {Anywhere()}"],
        < 895 => [$"wheel {Anywhere()} {random.Next(-12, 13)}"],
        < 973 => [$"wait {OneOf(Waits)}"],
        < 979 => [$"idle {random.Next(30, 200)}"],
        < 991 => [$"away {OneOf(Absences)}"],
        < 993 => [$"clock {OneOf(Absences)}"],
        < 995 => [$"clock -{OneOf(Absences)}"],
        < 998 when restarts => [$"restart {OneOf(Absences)}"],
        < 1000 when restarts => [$"crash {OneOf(Absences)}"],
        _ => [$"away {OneOf(Absences)}"],
    };

    /// <summary>A tap on one of these buttons, or anywhere if there are none.</summary>
    public string Tap(IReadOnlyList<ShownButton> buttons) => Tap(buttons, out _);

    public string Tap(IReadOnlyList<ShownButton> buttons, out string path) => $"tap {Aim(buttons, out path)} # {path}";

    private static string[] Twice(string line) => [line, line];

    // The second is aimed before the first has had its effect, as a quick finger's is.
    private string[] TwoAtOnce(IReadOnlyList<ShownButton> buttons) => [Tap(buttons), Tap(buttons)];

    private string Aim(IReadOnlyList<ShownButton> buttons, out string path)
    {
        if (buttons.Count == 0)
        {
            path = "no button";
            return Anywhere();
        }

        // Buttons that have seldom been tried are likelier, which leads into the deeper windows.
        var button = buttons.MinBy(shown => random.NextDouble() * Math.Sqrt(1 + taps.GetValueOrDefault(shown.Path)))!;
        path = button.Path;
        taps[path] = taps.GetValueOrDefault(path) + 1;
        return $"{Math.Clamp(button.Point.X, 1, Screen.Width - 1):0},{Math.Clamp(button.Point.Y, 1, Screen.Height - 1):0}";
    }

    private IReadOnlyList<ShownButton> Buttons() => game.Buttons(middleOnly: true);

    private string Anywhere() => $"{random.Next(1, Screen.Width)},{random.Next(1, Screen.Height)}";

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

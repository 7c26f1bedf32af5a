namespace Cinderline.Playtest.Scripts;

/// <summary>Runs a script of one command a line on a driven game.</summary>
public sealed class ScriptRunner(GameDriver game, TextWriter output)
{
    private const string Expectations = "window, text, shown, hidden, home, balances, labels or save";

    /// <summary>
    /// The player's time away as the game had counted it before the last <c>away</c> or <c>restart</c>: what it counts since is the
    /// absence that the figure <c>{away}</c> pays, with a restart's loading in it as the game sees it.
    /// </summary>
    private long awayBefore;

    /// <summary>Runs a script file, or standard input for "-", on a game that starts at a stage, and then quits the game.</summary>
    public static void Play(string file, Stage stage, GameOptions options)
    {
        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var game = Stages.Start(stage, options with { Echo = options.Developer ? Console.Error : null });
        new ScriptRunner(game, Console.Out).Run(script);
        game.Quit();
    }

    /// <exception cref="PlaytestException">A command failed; the message names its line.</exception>
    public void Run(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } text; number++)
        {
            try
            {
                Run(text);
            }
            catch (PlaytestException fault)
            {
                throw new PlaytestException($"line {number} ({text.Trim()}): {fault.Message}", fault.InnerException);
            }
        }
    }

    /// <summary>Runs one line.</summary>
    public void Run(string text)
    {
        var line = new ScriptLine(text);
        if (!line.IsAtEnd)
        {
            Command(line)();
        }

        if (!line.IsAtEnd)
        {
            throw new PlaytestException($"Did not expect \"{line.Text()}\".");
        }
    }

    private Action Command(ScriptLine line) => line.Word("a command") switch
    {
        "wait" => () => game.Wait(line.Seconds()),
        "tap" => () => game.Tap(line.Target()),
        "hold" => () => game.Hold(line.Target(), line.Seconds()),
        "drag" => () => game.Drag(line.Target(), line.Target()),
        "wheel" => () => game.Wheel(line.Target(), (float)line.Number("a number of steps")),
        "type" => () => game.Type(line.Text()),
        "earn" => () => Earn(line),
        "advert" => game.WatchAdvert,
        "away" => () => game.Away(Leaving(line.Seconds())),
        "restart" => () => game.Restart(Leaving(line.Seconds())),
        "crash" => () => game.Crash(line.Seconds()),
        "idle" => () => game.FastForward(line.Seconds()),
        "clock" => () => game.Machine.Clock.UtcNow += TimeSpan.FromSeconds(line.Number("a number of seconds")),
        "shot" => () => game.Shot(line.Word("a file name")),
        "draw" => () => game.Shot(),
        "windows" => () => Print(game.Windows()),
        "texts" => () => Print(game.Texts().Select(shown => $"{shown.Path}: {shown.Text.ReplaceLineEndings("\\n")}")),
        "buttons" => () => Print(game.Buttons().Select(shown => $"{shown.Path} at {shown.Point.X:0},{shown.Point.Y:0}")),
        "layout" => () => Print(LayoutRule.Inspect(game, line.IsAtEnd ? null : line.Word("a window's tag"))),
        "record" => () => output.WriteLine(game.Record(line.Word("the name of a record's class"))),
        "expect" => () => Expect(line),
        "until" => () => Until(line.Seconds(), line.Text()),
        var unknown => throw new PlaytestException($"There is no command \"{unknown}\"."),
    };

    /// <summary>
    /// Taps the purses until the player has an amount, or the price that the tables give a car or a line's first manager, so that
    /// a script that buys follows the tables rather than copying their figures.
    /// </summary>
    private void Earn(ScriptLine line)
    {
        var amount = line.Word("an amount of money, car, manager or lesson");
        game.Earn(amount switch
        {
            "car" or "manager" => Prices.Of(amount, (int)line.Number("a line")),
            "lesson" => Prices.OfLesson(line.Word("a step of the tutorial")),
            _ => new ScriptLine(amount).Number("an amount of money"),
        });
    }

    private void Expect(ScriptLine line)
    {
        if (Complaint(line) is { } complaint)
        {
            throw new PlaytestException(complaint);
        }
    }

    /// <summary>
    /// Plays on until an expectation holds, for at most so many seconds: for a moment that the tables decide, such as a car's first
    /// full purse, so that a script does not hang on a figure.
    /// </summary>
    private void Until(double seconds, string expectation)
    {
        var deadline = game.Process.Time.SinceStart + seconds;
        while (Whole(expectation) is { } complaint)
        {
            if (game.Process.Time.SinceStart >= deadline)
            {
                throw new PlaytestException(complaint);
            }

            game.Wait(game.Options.FrameSeconds);
        }
    }

    /// <summary>Reads an expectation that must take its whole line, as it would after <c>expect</c>.</summary>
    private string? Whole(string expectation)
    {
        var line = new ScriptLine(expectation);
        var complaint = Complaint(line);
        return line.IsAtEnd ? complaint : throw new PlaytestException($"Did not expect \"{line.Text()}\".");
    }

    private string? Complaint(ScriptLine line) => line.Word(Expectations) switch
    {
        "window" => game.Windows().Contains(line.Word("a window's tag")) ? null : $"Open are: {string.Join(", ", game.Windows())}.",
        "text" => game.Shows(ShownFigures.Fill(line.Text(), () => AwayCounted - awayBefore)) ? null : "No label on show contains that.",
        "shown" => game.IsOnShow(line.Word("a path")) ? null : "That is not on show.",
        "hidden" => game.IsOnShow(line.Word("a path")) ? "That is on show." : null,
        "home" => game.IsAtHome() ? null : $"The HUD is out of reach. Open are: {string.Join(", ", game.Windows())}.",
        "balances" => game.BalanceComplaint(),
        "labels" => game.LabelComplaint(),
        "save" => game.SaveComplaint(),
        _ => throw new PlaytestException($"Expected {Expectations}."),
    };

    /// <summary>All the time that the game has counted the player away, in a game that is launched.</summary>
    private long AwayCounted => game.Options.Launch ? Player.offlineTime : 0;

    private double Leaving(double seconds)
    {
        awayBefore = AwayCounted;
        return seconds;
    }

    private void Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            output.WriteLine(line);
        }
    }
}

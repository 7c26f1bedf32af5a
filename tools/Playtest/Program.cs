/*
 * Turns one command line into one run of the playtest tool and its outcome into an exit code. Main
 * gathers a command from a factory method for each verb, then parses and invokes. A factory only
 * declares options and an action; the game starts, if the verb needs one, when the chosen action
 * runs and reads its values from the parse result. Verbs that check something turn its result into
 * 0 or 1, while others simply finish. An exception from an action travels up to Main, which prints
 * it and returns 1, so an action needs no error handling of its own.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Cinderline.Playtest.Bench;
using Cinderline.Playtest.Bots;
using Cinderline.Playtest.Reaching;
using Cinderline.Playtest.Scripts;

namespace Cinderline.Playtest;

/// <summary>The command line of the tool that drives the game without a window.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        // Set before anything is parsed or formatted, since scripts are written and read back as
        // text. Under a culture with decimal commas a monkey's pause of 0.1 would become "wait
        // 0,1", and the script reader, which parses invariantly, would take the comma for a group
        // separator and read 1.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var root = new RootCommand("Drives Cinderline without a window.") { Play(), Monkey(), Reach(), Kills(), Damage(), Soak(), Balance(), Gallery(), Lint(), Bench() };

        // "help" and "help VERB" as well as "--help".
        if (arguments is ["help", .. var verb])
        {
            // Only a leading "help" is rewritten: "help kills" becomes "kills --help", and a bare
            // "help" leaves verb empty and becomes "--help". In "play help" the word stays the
            // script's file name.
            arguments = [.. verb, "--help"];
        }

        try
        {
            // The library's own exception handler is off, or it would catch faults inside Invoke
            // and the catch below would never see them. With no termination timeout the library
            // does not step in on Ctrl+C either, so the process ends at once instead of waiting
            // for an action that watches no cancellation token.
            var plain = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
            // Mistakes in the arguments themselves, such as an unknown option, do not throw:
            // Invoke reports them and returns a failing code.
            return root.Parse(arguments).Invoke(plain);
        }
        catch (Exception fault)
        {
            // Goes to standard error, so that output piped from a verb, such as the JSON of bench,
            // is not mixed with the message.
            Console.Error.WriteLine(PlaytestException.Describe(fault));
            return 1;
        }
    }

    /// <summary>
    /// Makes a fresh option for each command that takes a language. The default is what lets those
    /// commands use GetRequiredValue when the player leaves the option out.
    /// </summary>
    private static Option<string> LanguageOption() =>
        new Option<string>("--lang") { Description = "The system's language.", DefaultValueFactory = _ => "EN" };

    private static Command Play()
    {
        // The source of whatever the command line does not set: the action copies it with the
        // given values laid over it, so a new game option keeps its default here until it gets an
        // option of its own.
        var defaults = new GameOptions();
        var data = new Option<string>("--data") { Description = "Keep the save in this folder instead of in memory." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => defaults.Seed };
        // Nullable, so that leaving it out can be told from a given time; the action then falls
        // back to the default start.
        var now = new Option<DateTime?>("--now") { Description = "The time at the start, such as 2027-01-04T09:00:00." };
        var language = LanguageOption();
        var developer = new Option<bool>("--dev") { Description = "As if the developer marker were there; also prints the log." };
        var stage = new Option<Stage>("--stage") { Description = "Begin further on, as a monkey does." };
        var script = new Argument<string>("script") { Description = "A file of commands, or - for standard input." };
        var command = new Command("play", "Run a script.") { data, seed, now, language, developer, stage, script };
        // ScriptRunner.Play returns nothing, so a script that runs to its end exits with 0. A
        // failed command or expectation throws, with the script's line in the message, and Main
        // makes that 1.
        command.SetAction(given => ScriptRunner.Play(given.GetRequiredValue(script), given.GetValue(stage), defaults with
        {
            DataFolder = given.GetValue(data),
            Seed = given.GetValue(seed),
            Now = given.GetValue(now) ?? defaults.Now,
            Language = given.GetRequiredValue(language),
            Developer = given.GetValue(developer),
        }));
        return command;
    }

    private static Command Monkey()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many games to play.", DefaultValueFactory = _ => 6 };
        var actions = new Option<int>("--actions") { Description = "How many in each game.", DefaultValueFactory = _ => 1000 };
        // Nullable, unlike the stage of play: null means taking the stages in turn, whereas a
        // plain Stage left out would be the enum's zero value and could not be told from a choice.
        var stage = new Option<Stage?>("--stage") { Description = "Only this stage, instead of each in turn." };
        var language = LanguageOption();
        var folder = new Option<string>("--out") { Description = "Where failures' scripts go.", DefaultValueFactory = _ => "." };
        var command = new Command("monkey", "Play at random until something breaks.") { seed, seeds, actions, stage, language, folder };
        command.SetAction(given =>
        {
            var first = new GameOptions { Seed = given.GetValue(seed), Language = given.GetRequiredValue(language) };
            var runs = new MonkeyRuns(given.GetValue(actions), given.GetRequiredValue(folder), Console.Out);
            return runs.Run(first, given.GetValue(seeds), given.GetValue(stage)) ? 0 : 1;
        });
        return command;
    }

    private static Command Kills()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        // Gives this verb a second role: with a folder it plays the game that is to be killed, and
        // without one it runs the check that does the killing. Hidden from the help, as is the
        // stage, which only the first role reads.
        var target = new Option<string>("--target") { Description = "Be the game that is killed, on the save in this folder.", Hidden = true };
        var stage = new Option<Stage>("--stage") { Hidden = true };
        var command = new Command("kills", "Kill a monkey's game again and again, and check the save that it leaves.") { kills, seed, target, stage };
        command.SetAction(given =>
        {
            if (given.GetValue(target) is { } folder)
            {
                KillTarget.Play(folder, given.GetValue(stage), given.GetValue(seed), Console.Out);
                return 0;
            }

            return new Kills(typeof(Program).Assembly.Location, Console.Out).Run(given.GetValue(kills), given.GetValue(seed)) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Has two courses. With --values only the bad values run, and only there are --save and
    /// --backup read; otherwise files, disks if asked for, records and values run one after
    /// another, and their failures are added up so that a failure in one does not keep the next
    /// from running.
    /// </summary>
    private static Command Damage()
    {
        var disks = new Option<string>("--disks") { Description = "Also a folder that cannot be written and a full disk, for this desktop program; needs root." };
        var share = new Option<int>("--share") { Description = "Of the bad values, start on every Nth only.", DefaultValueFactory = _ => 1 };
        var first = new Option<int>("--first") { Description = "With --share, the first bad value to start on.", DefaultValueFactory = _ => 0 };
        var valuesOnly = new Option<bool>("--values") { Description = "Only the bad values." };
        var from = new Option<string>("--save") { Description = "With --values, the save in this data folder (as a bot's --data leaves it) rather than a middle stage's." };
        var withBackup = new Option<bool>("--backup") { Description = "With --values, each start also finds the save as it was in its backup, and must mend the record back to it." };
        var command = new Command("damage", "Start on damaged records and files, and check that the game plays on or says why not.") { disks, share, first, valuesOnly, from, withBackup };
        command.SetAction(given =>
        {
            var damages = new Damages(Console.Out);
            if (given.GetValue(valuesOnly))
            {
                return damages.Values(given.GetValue(share), given.GetValue(first), given.GetValue(from), given.GetValue(withBackup)) == 0 ? 0 : 1;
            }

            var failures = damages.Files() + (given.GetValue(disks) is { } program ? damages.Disks(program) : 0);
            failures += damages.Records(Enum.GetValues<RecordDamage>());
            failures += damages.Values(given.GetValue(share), given.GetValue(first));
            Console.WriteLine($"{failures} failed.");
            // The count is printed but not returned: Unix keeps only the low eight bits of an exit
            // code, so 256 failures would come out as 0, a success.
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Soak()
    {
        var hours = new Option<int>("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 8 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play a late game for hours without a restart, and print what piles up each hour.") { hours, seed };
        // Needs the namespace in front, because a bare Soak here would mean this class's own
        // method.
        command.SetAction(given => Monkeys.Soak.Run(given.GetValue(hours), given.GetValue(seed), Console.Out));
        return command;
    }

    private static Command Reach()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        // Seeds count up by one from the first, and the remainder of a seed by the number of
        // stages picks its stage. Fewer games than there are stages therefore leave some stages
        // unplayed, and the windows met only there unreached.
        var seeds = new Option<int>("--seeds") { Description = "How many games to play.", DefaultValueFactory = _ => 12 };
        var actions = new Option<int>("--actions") { Description = "How many in each game.", DefaultValueFactory = _ => 1000 };
        // Must be a registered tag in its exact case, or the run throws before any game starts. A
        // dormant window is accepted and sought through all the seeds.
        var only = new Option<string>("--only") { Description = "Seek this window alone, and stop once it is reached." };
        var command = new Command("reach", "Tell which windows a player's input opens, stage by stage.") { seed, seeds, actions, only };
        command.SetAction(given => WindowReach.Run(
            new GameOptions { Seed = given.GetValue(seed) }, given.GetValue(seeds), given.GetValue(actions), Console.Out, given.GetValue(only)) ? 0 : 1);
        return command;
    }

    private static Command Balance()
    {
        // Left out, this is 0, so "--days 0" means the same: play only to the first rebirth.
        var days = new Option<int>("--days") { Description = "Play on for so many days; without it, only to the first rebirth." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var data = new Option<string>("--data") { Description = "Keep the save in this folder instead of in memory." };
        var noAdverts = new Option<bool>("--no-adverts") { Description = "Watch no advert." };
        var chart = new Option<string>("--chart") { Description = "Draw the earnings over the days into this PNG." };
        var visit = new Option<int>("--visit-minutes") { Description = "How long each later visit lasts.", DefaultValueFactory = _ => 15 };
        // Together with the visit's length this sets the play in a day: 3 visits of 15 minutes
        // make 45 minutes, and 6 make 90.
        var visits = new Option<int>("--visits") { Description = "Visits a day after the first hour: 3, or 6 for twice the play.", DefaultValueFactory = _ => 3 };
        var command = new Command("bot", "Play sensibly, and print the timeline.") { days, seed, data, noAdverts, chart, visit, visits };
        command.SetAction(given =>
        {
            var timeline = Bot.Play(
                given.GetValue(seed), given.GetValue(days), given.GetValue(data), !given.GetValue(noAdverts), given.GetValue(visit),
                given.GetValue(visits), Console.Out);
            // Printed before the chart is drawn, so a picture that cannot be written does not cost
            // the timeline of a long run.
            timeline.Print(Console.Out);
            if (given.GetValue(chart) is { } file)
            {
                EarningsChart.Draw(timeline, file);
            }
        });
        return command;
    }

    private static Command Gallery()
    {
        var folder = new Argument<string>("dir");
        var language = LanguageOption();
        var only = new Option<string>("--only") { Description = "Only the pictures whose name contains this." };
        var command = new Command("gallery", "Write a picture of every window, and sheets of the art.") { folder, language, only };
        command.SetAction(given => new GalleryWriter(given.GetRequiredValue(folder), given.GetRequiredValue(language), Console.Out)
            .Write(given.GetValue(only) ?? "") ? 0 : 1);
        return command;
    }

    private static Command Lint()
    {
        var only = new Option<string>("--only") { Description = "Only the rules whose name contains this." };
        var command = new Command("lint", "Check the content against the code.") { only };
        // The filter looks at the class names of the rules, ignoring case, so renaming a rule's
        // class changes what --only finds. The rules come from Discovery and are not listed here.
        command.SetAction(given => Linter.Run(
            GameContent.Shipped,
            Discovery.All<ILintRule>().Where(rule => rule.GetType().Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase)),
            Console.Out) == 0 ? 0 : 1);
        return command;
    }

    private static Command Bench()
    {
        var rehearse = new Option<bool>("--rehearse")
        {
            Description = "Only play what is measured, without measuring, to note what the run compiles (a build does this once).",
        };
        var moments = new Option<bool>("--moments")
        {
            Description = "Instead, the worst frame of every other window's first opening, event worlds, mini-games, a rebirth's travel, "
                + "the welcome-back and a reward's frames.",
        };
        var command = new Command("bench", "Print frame, start-up and memory figures as JSON.") { rehearse, moments };
        command.SetAction(result =>
        {
            // As in the game, the C library's heap gives back large blocks, and a run starts with compiling what the last one compiled;
            // a Release build's own rehearsal makes the first such list.
            NativeHeap.Limit();
            CompileProfile.Start(AppContext.BaseDirectory);
            // Rehearsing is asked about first, so it wins if both options are given, and it prints
            // no figures here.
            if (result.GetValue(rehearse))
            {
                GameBench.Rehearse();
            }
            else if (result.GetValue(moments))
            {
                Console.WriteLine(GameBench.Moments());
            }
            else
            {
                Console.WriteLine(GameBench.Report());
            }
        });
        return command;
    }
}

/*
 * Reads the command line into an immutable record, starting from the defaults and replacing one
 * property for each option. Parse stops at the first argument it cannot use, and where an option
 * is repeated the last one counts: "--data a --data b" gives b.
 */
namespace Cinderline.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, bool ShowHelp = false, bool ShowVersion = false, string? FrameLog = null)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty, and the data folder a relative "Cinderline".
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cinderline");

    public static string Help => $"""
        Cinderline, an idle railway game.

        Usage: Cinderline [--data DIR] [--frames FILE]

          --data DIR     keep the save, the logs and settings.json in DIR
                         (default: {DefaultDataFolder})
          --frames FILE  write a line to FILE for each frame: its length and
                         what it was spent on
          --version      print the version
          --help         print this text
        """;

    /// <exception cref="FormatException">The message names the argument at fault.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(DefaultDataFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // The guards take the option's value off the queue while matching. A missing or empty
            // value, or one that starts with "--", falls to the throwing arm below, so "--data
            // --help" is reported as a missing folder and does not show the help.
            options = argument switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                "--data" when rest.TryDequeue(out var folder) && folder.Length > 0 && !folder.StartsWith("--", StringComparison.Ordinal) =>
                    options with { DataFolder = folder },
                "--data" => throw new FormatException("--data needs a folder"),
                "--frames" when rest.TryDequeue(out var file) && file.Length > 0 && !file.StartsWith("--", StringComparison.Ordinal) =>
                    options with { FrameLog = file },
                "--frames" => throw new FormatException("--frames needs a file"),
                _ => throw new FormatException($"unknown option '{argument}' (try --help)"),
            };
        }

        return options;
    }
}

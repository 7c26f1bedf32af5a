/*
 * Parses the arguments, then either prints the help or version or hands over to the desktop host,
 * whose result becomes the exit code. A FormatException ends as Usage and an IOException as
 * Failure, each with one line on the error stream; other exceptions are not caught here.
 */
using Cinderline.Desktop.Hosting;
using Cinderline.Framework.Startup;
using Cinderline.Platform;

namespace Cinderline.Desktop;

/// <summary>The game's command line.</summary>
public static class Program
{
    public static int Main(string[] arguments)
    {
        NativeHeap.Limit();
        try
        {
            return Run(Options.Parse(arguments));
        }
        catch (Exception fault) when (fault is FormatException or IOException)
        {
            Console.Error.WriteLine($"Cinderline: {fault.Message}");
            return fault is IOException ? ExitCode.Failure : ExitCode.Usage;
        }
    }

    private static int Run(Options options)
    {
        // Answered before the content folder is looked for; when both are asked for, the help
        // wins.
        if (options.ShowHelp || options.ShowVersion)
        {
            Console.WriteLine(options.ShowHelp ? Options.Help : $"Cinderline {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
            return ExitCode.Success;
        }

        var folder = ContentFolder.Find();
        return new DesktopHost(
            folder, () => new AssetCatalog(AssetFile.InFolder(folder), typeof(GameStart).Assembly, typeof(PlatformServices).Assembly), GameStart.Launch)
        {
            FrameLogFile = options.FrameLog,
        }.Run(options.DataFolder);
    }
}

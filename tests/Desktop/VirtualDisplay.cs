using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Cinderline.Desktop.Windowing;
using SkiaSharp;

namespace Cinderline.Tests.Desktop;

/// <summary>An Xvfb of a test's own, whose mouse and keyboard xdotool works and whose screen can be read from a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>The game's window, which takes 85% of the height and opens in the middle.</summary>
    public static readonly SKRectI Window = SKRectI.Create(130, 85, 540, 960);

    public const int ScreenWidth = 800;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;
    private readonly string name;
    private ChildProcess? windowManager;

    public VirtualDisplay(bool withOpenGl = true)
    {
        string[] glx = [withOpenGl ? "+extension" : "-extension", "GLX"];
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x1130x24", "-fbdir", folder.Path, "-noreset", "-nocursor", .. glx]);
        name = $":{server.Output.ReadLine() ?? throw new InvalidOperationException(server.Errors)}";
    }

    /// <summary>Whether the game keeps the display's OpenGL, which Xvfb draws in software, instead of drawing on the CPU.</summary>
    public bool KeepsSoftwareOpenGl { get; init; }

    public ChildProcess Start(params string[] arguments) => new(
        "dotnet",
        arguments,
        (GameWindow.SoftwareOpenGlVariable, KeepsSoftwareOpenGl ? "1" : null),
        ("DISPLAY", name),
        ("SDL_VIDEO_DRIVER", "x11"),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("LANG", "en_US.UTF-8"));

    /// <summary>Runs a window manager, which frames and places the game's window and sees its clicks first, as on a desktop.</summary>
    public void ManageWindows() => windowManager ??= new("openbox", [], ("DISPLAY", name));

    /// <summary>
    /// Moves to a point of the game's screen in its window, wherever a window manager put it, and clicks there; the window's
    /// picture fills it, as the window was opened at the screen's shape.
    /// </summary>
    public void ClickInWindow(Vector2 point)
    {
        string[] find = ["search", "--sync", "--onlyvisible", "--name", "^Cinderline$"];
        using var tool = new ChildProcess("xdotool", [.. find, "getwindowgeometry", "--shell"], ("DISPLAY", name));
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
        var geometry = tool.Output.ReadToEnd().Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var (x, y) = (point.X * width / Screen.Width, height - point.Y * height / Screen.Height);
        Do([.. find, "mousemove", "--window", "%1", $"{(int)x}", $"{(int)y}", "sleep", "0.3", "click", "1"]);
    }

    public void Do(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, ("DISPLAY", name));
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
    }

    /// <summary>Clicks a button of the mouse at a point of the game's screen; 4 and 5 are the wheel.</summary>
    public void Click(Vector2 point, int button = 1)
    {
        var (x, y) = (Window.Left + point.X * Window.Width / Screen.Width, Window.Bottom - point.Y * Window.Height / Screen.Height);
        Do("mousemove", $"{(int)x}", $"{(int)y}", "click", $"{button}");
    }

    /// <summary>Looks at the window again and again until the picture passes.</summary>
    public void WaitForPicture(ChildProcess game, Func<Likeness, bool> passes, string what)
    {
        for (var watch = Stopwatch.StartNew(); !passes(new(ReadWindow(), Window.Width)); Thread.Sleep(100))
        {
            Assert.False(game.HasExited, game.HasExited ? game.Errors : null);
            Assert.True(watch.Elapsed < Patience, $"The window never showed {what}.");
        }
    }

    /// <summary>Waits until a row of the whole screen holds at least so many pixels of a colour side by side, and gives the run.</summary>
    public (int Left, int Right) WaitForRun(ChildProcess game, SKColor colour, int width, string what)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            var widest = WidestRun(colour);
            if (widest.Right - widest.Left >= width)
            {
                return widest;
            }

            Assert.False(game.HasExited, game.HasExited ? game.Errors : null);
            Assert.True(watch.Elapsed < Patience, $"The screen never showed {what}.");
        }
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private (int Left, int Right) WidestRun(SKColor colour)
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (headerSize, width, height, rowSize, colours) = (Field(dump, 0), Field(dump, 4), Field(dump, 5), Field(dump, 12), Field(dump, 19));
        var widest = (Left: 0, Right: 0);
        for (var y = 0; y < height; y++)
        {
            var row = headerSize + colours * 12 + y * rowSize;
            for (int x = 0, left = 0; x <= width; x++)
            {
                var at = row + x * 4;
                if (x < width && new SKColor(dump[at + 2], dump[at + 1], dump[at]) == colour)
                {
                    continue;
                }

                widest = x - left > widest.Right - widest.Left ? (left, x) : widest;
                left = x + 1;
            }
        }

        return widest;
    }

    private static int Field(byte[] dump, int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));

    /// <summary>The screen's file is an X window dump: a header of big-endian numbers, a colour map, and rows of BGRX pixels.</summary>
    private SKColor[] ReadWindow()
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (headerSize, rowSize, colours) = (Field(dump, 0), Field(dump, 12), Field(dump, 19));
        return
        [
            .. from y in Enumerable.Range(Window.Top, Window.Height)
               from x in Enumerable.Range(Window.Left, Window.Width)
               let at = headerSize + colours * 12 + y * rowSize + x * 4
               select new SKColor(dump[at + 2], dump[at + 1], dump[at]),
        ];
    }
}

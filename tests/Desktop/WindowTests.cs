using Cinderline.Tests.Showcase;

namespace Cinderline.Tests.Desktop;

/// <summary>The real window, on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [OnLinux]
    public void ThroughOpenGlTheWindowLooksAndReactsAsPlaytestDoes() => CompareWithPlaytest(withOpenGl: true, "Drawing with OpenGL");

    [OnLinux]
    public void WithoutOpenGlTheWindowLooksAndReactsAsPlaytestDoes() => CompareWithPlaytest(withOpenGl: false, "Drawing with the CPU");

    [OnLinux]
    public void TheGameItselfLoadsInItsWindowAndSavesWhenItIsClosed()
    {
        using var display = new VirtualDisplay();
        using var game = display.Start(ChildProcess.GameFile, "--data", data.Path);

        // The backup is made as soon as every record has loaded.
        display.WaitForPicture(game, seen => seen.ColourCount > 500 && File.Exists(data[SqliteSettingsStore.BackupFile]), "the game");

        Assert.Equal(0, game.Terminate());
        Assert.Contains(nameof(PlayerSaveData), new SqliteSettingsStore(data.Path).ReadAll().Keys);
        Assert.Equal("", File.ReadAllText(data["logs/latest.log"]));
    }

    private void CompareWithPlaytest(bool withOpenGl, string logLine)
    {
        File.WriteAllText(data["developer"], "");
        using var display = new VirtualDisplay(withOpenGl);
        using var game = display.Start(ChildProcess.TestsFile, "showcase-still", data.Path);
        using var twin = new GameDriver(ShowcaseScene.Options);
        twin.Frames(ShowcaseScene.StillAtFrame);
        var withPopup = Likeness.OfPng(twin.Shot());
        var buttons = twin.Buttons().ToDictionary(button => button.Node.Name, button => button.Point);
        twin.Node("Popup").SetActive(false);
        var withoutPopup = Likeness.OfPng(twin.Shot());
        Assert.False(withPopup.Resembles(withoutPopup));

        display.WaitForPicture(game, withPopup.Resembles, "the scene");
        display.Do("search", "--name", "^Cinderline$", "windowfocus", "--sync");
        display.Click(buttons["Name"]);
        display.Do("sleep", "1", "type", "Ada");
        display.Click(buttons["Btn_Close"]);
        display.WaitForPicture(game, withoutPopup.Resembles, "that the popup had closed");

        using var secondCopy = display.Start(ChildProcess.GameFile, "--data", data.Path);
        Assert.Equal(1, secondCopy.WaitForExit());
        Assert.Contains("already running", secondCopy.Errors);

        Assert.Equal(0, game.Terminate());
        Assert.Equal("Ada", new SqliteSettingsStore(data.Path).ReadAll()["passenger"]);
        Assert.Contains(logLine, File.ReadAllText(data["logs/latest.log"]));
    }

    private sealed class OnLinuxAttribute : FactAttribute
    {
        public OnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}

using Cinderline.Playtest.Monkeys;
using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Playtest;

public class MonkeyTests
{
    [Theory]
    [InlineData(Stage.New)]
    [InlineData(Stage.Late)]
    [InlineData(Stage.Saucer)]
    public void TheGameWithstandsAMonkey(Stage stage)
    {
        var report = new StringWriter();

        var withstood = new MonkeyRuns(actions: 100, Path.GetTempPath(), report).Run(new GameOptions(), seeds: 1, stage);

        Assert.True(withstood, report.ToString());
    }

    [Fact]
    public void AMonkeysScriptReplaysItsGame()
    {
        using var played = Stages.Start(Stage.Middle, new());
        var monkey = new Monkey(played);
        monkey.Play(actions: 60);
        played.Quit();

        using var replayed = Stages.Start(Stage.Middle, new());
        new ScriptRunner(replayed, TextWriter.Null).Run(new StringReader(string.Join('\n', monkey.Script)));
        replayed.Quit();

        Assert.Equal(played.Save, replayed.Save);
    }
}

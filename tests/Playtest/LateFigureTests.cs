using Cinderline.Playtest.Lint;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>The late game's money and fame at their widest in the windows that show them, in every language.</summary>
public class LateFigureTests
{
    /// <summary>"888.8bw": three digits, a decimal and the widest pair of letters that a double reaches in the table of units.</summary>
    private const double Widest = 8.888e161;

    private static readonly (string Button, string Window)[] Views =
    [
        ("Btn_Shop", Tags.UI_Shop_Panel),
        ("Btn_Upgrade", Tags.UpgradePanel),
        ("Btn_Reset", Tags.UIReincarnation),
        ("UIReincarnation/Close", Tags.UIMain),
        ("HeadPortrait", Tags.UI_Collect_Statistic_Panel),
    ];

    [Theory]
    [InlineData("EN")]
    [InlineData("KO")]
    [InlineData("PT")]
    [InlineData("CN")]
    public void TheWidestAmountsFitTheLabelsThatShowThem(string language)
    {
        using var game = Stages.Start(Stage.Late, new() { Language = language });
        Player.CurrentMoney = Player.TotalMoney = Player.CurrentPrestige = Widest;
        game.Wait(1);

        var findings = new List<string>();
        foreach (var (button, window) in Views)
        {
            game.Tap(button);
            game.Wait(2);
            findings.AddRange(LayoutRule.Inspect(game, window).Select(finding => $"{window}: {finding}"));
        }

        Assert.Empty(findings);
        Assert.True(game.Shows(MathfDouble.GetDoubleUnitdoubleStr(Widest)), "The logbook shows the fame at its widest.");
    }
}

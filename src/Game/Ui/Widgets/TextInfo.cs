using System.Text;
using System.Text.RegularExpressions;

namespace Cinderline.Ui.Widgets;

/// <summary>One message being typed. What is still to come can be laid out transparent, so that lines do not move.</summary>
internal sealed class TextInfo
{
    private static readonly Regex ColorRun = new("<color[^#>]*#([^>]*)>(.*?)</color>", RegexOptions.Singleline);

    private readonly string originalStr;
    private readonly string content;
    private readonly List<TextColorInfo> runs = [];
    private readonly StringBuilder showText = new();
    private readonly bool keepsRoom;
    private int typed;

    public TextInfo(Label text, string message, bool keepsRoom)
    {
        Text = text;
        this.keepsRoom = keepsRoom;
        originalStr = message;
        content = AnalysisTestStr(message) is { Length: > 0 } plain ? plain : message;
        Show();
    }

    public Label Text { get; }

    /// <summary>Set to skip to the end at the next step.</summary>
    public bool IsShowOver { get; set; }

    /// <summary>Shows one more character; false once the message is over.</summary>
    public bool TypeNext()
    {
        if (IsShowOver)
        {
            Text.Text = originalStr;
        }

        if (IsShowOver || typed == content.Length)
        {
            return false;
        }

        var character = Rune.TryGetRuneAt(content, typed, out var rune) ? rune.ToString() : content[typed].ToString();
        var color = runs.Find(run => run.statrPos <= typed && typed <= run.endPos).colorStr;
        showText.Append(color is null ? character : $"<color=#{color}>{character}</color>");
        typed += character.Length;
        Show();
        return true;
    }

    private void Show() => Text.Text = keepsRoom ? $"{showText}<color=#00000000>{content[typed..]}</color>" : showText.ToString();

    /// <summary>Notes the colour runs and gives the message without its tags.</summary>
    private string AnalysisTestStr(string message)
    {
        var removed = 0;
        return ColorRun.Replace(message, match =>
        {
            var run = match.Groups[2].Value;
            var start = match.Index - removed;
            runs.Add(new(start, start + run.Length - 1, match.Groups[1].Value));
            removed += match.Length - run.Length;
            return run;
        });
    }

    private readonly record struct TextColorInfo(int statrPos, int endPos, string? colorStr);
}

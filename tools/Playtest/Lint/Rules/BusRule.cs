using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// Every message that the game's code sends on the bus is listened to somewhere, or is one that nothing in this game hears
/// (<see cref="TrainCmd.Dormant"/>): a broadcast without a listener does nothing, so a listener renamed or removed fails silently.
/// </summary>
public sealed class BusRule : ILintRule
{
    private static readonly Regex Message = new(@"\bTrainCmd\.(?<name>\w+)");
    private static readonly Regex NotListening = new(@"\bRemove(?:All)?Listener\b");
    private static readonly Regex Comment = new(@"//[^\n]*");

    public IEnumerable<string> Check(LintContext lint) => Check(
        AssetFile.InFolder(Path.Combine(GameContent.Folder, "..", "src", "Game"))
            .Where(file => file.Extension == ".cs" && file.Name.Split('/')[0] is not ("bin" or "obj") && !file.Name.EndsWith("/TrainCmd.cs"))
            .Select(file => file.ReadText()));

    /// <summary>The findings in these source files, read a statement at a time, as a call may span several lines.</summary>
    internal static IEnumerable<string> Check(IEnumerable<string> sources)
    {
        var (sent, heard) = (new SortedSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        foreach (var statement in sources.SelectMany(source => Comment.Replace(source, "").Split(';')))
        {
            var messages = Message.Matches(statement).Select(match => Value(match.Groups["name"].Value));
            if (statement.Contains("Broadcast", StringComparison.Ordinal))
            {
                sent.UnionWith(messages);
            }
            else if (!NotListening.IsMatch(statement))
            {
                heard.UnionWith(messages);
            }
        }

        return
        [
            .. sent.Where(message => !heard.Contains(message) && !TrainCmd.Dormant.Contains(message))
                .Select(message => $"The message {message} is sent but nothing listens to it; listen to it, or list it in TrainCmd.Dormant"),
            .. TrainCmd.Dormant.Where(heard.Contains).Order(StringComparer.Ordinal)
                .Select(message => $"The message {message} is listened to, yet TrainCmd.Dormant says that nothing hears it"),
        ];
    }

    /// <summary>The message that a constant of <see cref="TrainCmd"/> names, which is not always its own name.</summary>
    private static string Value(string constant) =>
        typeof(TrainCmd).GetField(constant)?.GetRawConstantValue() as string ?? constant;
}

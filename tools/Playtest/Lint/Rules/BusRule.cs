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

    /// <summary>A member or local that a statement declares: <c>Name =&gt;</c>, <c>Name(...) =&gt;</c> or <c>Name =</c>.</summary>
    private static readonly Regex Declared = new(@"(?<name>\w+)\s*(?:\([^()]*\))?\s*=>|(?<name>\w+)\s*=(?![=>])");

    private static readonly Regex Callee = new(@"(?<name>\w+)\s*(?:<[^<>()]*>)?\s*$");

    [Flags]
    private enum Use
    {
        None = 0,
        Sends = 1,
        Listens = 2,
    }

    public IEnumerable<string> Check(LintContext lint) => Check(
        AssetFile.InFolder(Path.Combine(GameContent.Folder, "..", "src", "Game"))
            .Where(file => file.Extension == ".cs" && file.Name.Split('/')[0] is not ("bin" or "obj") && !file.Name.EndsWith("/TrainCmd.cs"))
            .Select(file => file.ReadText()));

    /// <summary>
    /// The findings in these source files, read a statement at a time, as a call may span several lines. A message named where it is
    /// neither sent nor listened to is followed one step to what carries it: the helper that it is handed to (in the same file), or
    /// the member or local that holds it, wherever that is sent or listened to.
    /// </summary>
    internal static IEnumerable<string> Check(IEnumerable<string> sources)
    {
        var files = sources.Select(source => Comment.Replace(source, "").Split(';')).ToList();
        var everywhere = files.SelectMany(statements => statements).ToList();
        var (sent, heard) = (new SortedSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        foreach (var statements in files)
        {
            foreach (var statement in statements)
            {
                foreach (Match match in Message.Matches(statement))
                {
                    var use = UseIn(statement)
                        ?? (CallHolding(statement, match.Index) is { } helper ? UseOf(helper, statements)
                            : Declared.Match(statement) is { Success: true } declared ? UseOf(declared.Groups["name"].Value, everywhere)
                            : Use.None);
                    var message = Value(match.Groups["name"].Value);
                    if (use.HasFlag(Use.Sends))
                    {
                        sent.Add(message);
                    }

                    if (use.HasFlag(Use.Listens))
                    {
                        heard.Add(message);
                    }
                }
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

    /// <summary>What a statement does with the messages that it names; null for one that neither sends nor listens nor stops.</summary>
    private static Use? UseIn(string statement) =>
        statement.Contains("Broadcast", StringComparison.Ordinal) ? Use.Sends
        : NotListening.IsMatch(statement) ? Use.None
        : statement.Contains("AddListener", StringComparison.Ordinal) ? Use.Listens
        : null;

    /// <summary>What the statements that name this carrier do with it.</summary>
    private static Use UseOf(string carrier, IEnumerable<string> statements)
    {
        var word = new Regex($@"\b{Regex.Escape(carrier)}\b");
        return statements.Where(statement => word.IsMatch(statement))
            .Aggregate(Use.None, (all, statement) => all | (UseIn(statement) ?? Use.None));
    }

    /// <summary>The method whose arguments hold the text at this position, if any: the name before the innermost open bracket.</summary>
    private static string? CallHolding(string statement, int position)
    {
        for (var (i, depth) = (position - 1, 0); i >= 0; i--)
        {
            depth += statement[i] switch { ')' => 1, '(' => -1, _ => 0 };
            if (depth < 0)
            {
                return Callee.Match(statement[..i]) is { Success: true } callee ? callee.Groups["name"].Value : null;
            }
        }

        return null;
    }

    /// <summary>The message that a constant of <see cref="TrainCmd"/> names, which is not always its own name.</summary>
    private static string Value(string constant) =>
        typeof(TrainCmd).GetField(constant)?.GetRawConstantValue() as string ?? constant;
}

/*
 * Checks the dig layouts, the robbers and the questions in turn and joins their faults into one
 * sequence. A faulty layout is reported by its own id, while bad numbering of robbers or questions
 * gives one message for the whole table, because there each id must equal the row's position.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Dig layouts are connected shapes on the board, and robbers and questions are numbered without gaps.</summary>
public sealed class IncidentRule : ILintRule
{
    private const int FewestQuestions = 30;

    public IEnumerable<string> Check(LintContext lint) => Layouts(lint).Concat(Robbers(lint)).Concat(Questions(lint));

    private static IEnumerable<string> Layouts(LintContext lint) => lint.Rows<HuntJsonBase>(nameof(HuntConfigs))
        .Where(row => !IsOneShape([row.box1, row.box2, row.box3, row.box4]))
        .Select(row => $"HuntConfigs: layout {row.id} is not four distinct cells of the board in one connected shape");

    private static bool IsOneShape(int[] cells)
    {
        HashSet<int> reached = [cells[0]];
        // One pass for each cell is enough, since a connected shape gains at least one cell in
        // each pass until it is full.
        foreach (var _ in cells)
        {
            // The matches are collected before the union, because the query reads the same set
            // that UnionWith changes.
            reached.UnionWith([.. cells.Where(cell => reached.Any(other => Touch(cell - 1, other - 1)))]);
        }

        // A repeated cell leaves the set smaller than the array, so duplicates fail here just as
        // separate islands do.
        return reached.Count == cells.Length && cells.All(cell => cell is >= 1 and <= DigGame.Cells);
    }

    /// <summary>
    /// Takes indexes from 0, hence the caller's minus 1. The end of one row and the start of the
    /// next do not touch, as their columns differ too.
    /// </summary>
    private static bool Touch(int a, int b) =>
        Math.Abs(a % DigGame.Columns - b % DigGame.Columns) + Math.Abs(a / DigGame.Columns - b / DigGame.Columns) == 1;

    private static IEnumerable<string> Robbers(LintContext lint)
    {
        var rows = lint.Rows<JsonData_Math>("RobberMath");
        // An empty table is tested by itself, since Any finds no fault in it.
        if (rows.Count == 0 || rows.Index().Any(row => row.Item.ID != row.Index || row.Item.Debuff is < 0 or >= 100))
        {
            yield return "RobberMath needs ids from 0 and a debuff below 100";
        }
    }

    private static IEnumerable<string> Questions(LintContext lint)
    {
        var rows = lint.Rows<JsonData_TroubleQuest>("TroubleQuest");
        List<string> faults = [.. lint.MissingTexts("TroubleQuest", rows.SelectMany(row =>
            (string[])[row.QuestLanguage, row.AnswerLanguage1, row.AnswerLanguage2, row.RightResult, row.WrongResult]))];
        if (rows.Count < FewestQuestions || rows.Index().Any(row => row.Item.ID != row.Index || row.Item.RightAnswer is not (1 or 2)))
        {
            faults.Add($"TroubleQuest needs {FewestQuestions} questions with ids from 0, each answered by 1 or 2");
        }

        return faults;
    }
}

/*
 * Counts bracket depth so that an inner call stays whole: PaintFunctions and SvgComposer take a
 * complete call apart with Split, while Palette needs only ClosingBracket, as text may follow a
 * var().
 */
namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>Takes apart texts of the form <c>name(a, other(b, c))</c>.</summary>
internal static class CallSyntax
{
    /// <summary>The bracket that closes the one just before <paramref name="inside"/>.</summary>
    public static int ClosingBracket(string text, int inside)
    {
        var depth = 1;
        for (var i = inside; i < text.Length; i++)
        {
            depth += DepthChange(text[i]);
            if (depth == 0)
            {
                return i;
            }
        }

        throw new FormatException($"a bracket is not closed in '{text}'");
    }

    /// <summary>
    /// Cuts only at commas of depth 0: mix(red, lit(blue), 0.5) gives mix with red, lit(blue) and
    /// 0.5. Empty brackets give one empty argument, not none.
    /// </summary>
    public static (string Name, List<string> Arguments) Split(string call)
    {
        var open = call.IndexOf('(');
        var close = ClosingBracket(call, open + 1);
        if (close != call.Length - 1)
        {
            throw new FormatException($"there is text after the last bracket of '{call}'");
        }

        var arguments = new List<string>();
        var start = open + 1;
        var depth = 0;
        for (var i = start; i <= close; i++)
        {
            // The closing bracket ends the last argument, which has no comma after it.
            if (i == close || (depth == 0 && call[i] == ','))
            {
                arguments.Add(call[start..i].Trim());
                start = i + 1;
            }

            depth += DepthChange(call[i]);
        }

        return (call[..open].Trim(), arguments);
    }

    private static int DepthChange(char c) => c switch
    {
        '(' => 1,
        ')' => -1,
        _ => 0,
    };
}

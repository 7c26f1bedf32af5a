namespace Cinderline.Engine.Storage;

/// <summary>A settings file that the game cannot start with: which file, what is wrong, and where in it.</summary>
public sealed class SettingsFault(
    string file, SettingsFault.Kind kind, string entry = "", int line = 0, int column = 0, string detail = "")
    : Exception(Describe(file, kind, entry, line, column, detail))
{
    public enum Kind
    {
        /// <summary>Not an ordinary file of a sensible size, or the system will not let it be read, as <see cref="Detail"/> says.</summary>
        Unreadable,

        /// <summary>The text is not JSON; <see cref="Line"/> and <see cref="Column"/> say where it goes wrong.</summary>
        NotJson,

        /// <summary>An entry, or a name within one, given twice in the same braces; <see cref="Entry"/> is the name.</summary>
        NamedTwice,

        /// <summary>JSON, but not one object of entries.</summary>
        NotObject,

        UnknownEntry,

        /// <summary>A known entry with a value of the wrong kind.</summary>
        WrongValue,

        /// <summary>A time host that is not an absolute http or https address; <see cref="Detail"/> is the text given.</summary>
        NotWebAddress,
    }

    public string File => file;

    public Kind Fault => kind;

    public string Entry => entry;

    /// <summary>Counted from 1; 0 where the fault is not in one place.</summary>
    public int Line => line;

    public int Column => column;

    public string Detail => detail;

    /// <summary>One line for the console and the log, where the system's own wording may stand.</summary>
    private static string Describe(string file, Kind kind, string entry, int line, int column, string detail) =>
        $"{file}{(line > 0 ? $":{line}" : "")}{(column > 0 ? $":{column}" : "")}: {kind}{(entry != "" ? $" '{entry}'" : "")}"
        + (detail != "" ? $" ({detail.ReplaceLineEndings(" ")})" : "");
}

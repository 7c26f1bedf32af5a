namespace Cinderline.Economy.Lines;

/// <summary>A line is addressed by its index, which is also the index of its car.</summary>
public static class LineIds
{
    public const int Count = 10;
    public const int Last = Count - 1;

    /// <summary>Stands for every line where an operation takes a line id.</summary>
    public const int All = -1;

    public static bool IsLine(int id) => id is >= 0 and < Count;

    /// <summary>The line itself, or every line for a negative id.</summary>
    public static IEnumerable<int> Expand(int id) => id < 0 ? Enumerable.Range(0, Count) : [id];
}

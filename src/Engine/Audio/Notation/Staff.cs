namespace Cinderline.Engine.Audio.Notation;

/// <summary>A word of a staff and the ticks that it lasts.</summary>
internal readonly record struct Mark(int Start, int End, string Text, Line Line);

/// <summary>Bars of words divided by "|". The words of a bar share it equally; "-" holds the word before and "." is a rest.</summary>
internal sealed class Staff
{
    /// <summary>Ticks in a bar, chosen so that it divides into 3, 5, 16 and their like.</summary>
    public const int Bar = 480;

    private readonly List<Mark> marks = [];

    public IReadOnlyList<Mark> Marks => marks;

    public int Length { get; private set; }

    /// <param name="steps">A bar holds this many words, a divisor or a multiple: any other number is a miscount.</param>
    public void Append(Line line, IEnumerable<string> words, int steps)
    {
        foreach (var bar in string.Join(' ', words).Split('|').Select(ValueText.Words))
        {
            if (bar.Length == 0 || Bar % bar.Length != 0 || (steps % bar.Length != 0 && bar.Length % steps != 0))
            {
                throw line.Fault($"the bar \"{string.Join(' ', bar)}\" does not fit {steps} steps");
            }

            foreach (var word in bar)
            {
                Append(line, word, Bar / bar.Length);
            }
        }
    }

    /// <summary>The staff over and over until it fills a length.</summary>
    public IEnumerable<Mark> Repeated(int length) =>
        from round in Enumerable.Range(0, (length + Length - 1) / Length)
        from mark in marks
        let offset = round * Length
        where mark.Start + offset < length
        select mark with { Start = mark.Start + offset, End = Math.Min(length, mark.End + offset) };

    private void Append(Line line, string word, int ticks)
    {
        if (word == "-")
        {
            var held = marks.Count > 0 && marks[^1].End == Length ? marks[^1] : throw line.Fault("\"-\" has nothing to hold");
            marks[^1] = held with { End = Length + ticks };
        }
        else if (word != ".")
        {
            marks.Add(new Mark(Length, Length + ticks, word, line));
        }

        Length += ticks;
    }
}

namespace Cinderline.Engine.Storage;

/// <summary>
/// The game's reading of stored texts for their shape alone (<see cref="Json.ReadingShapeOnly"/>), and the values it refused. The
/// objects being read nest, and each keeps the count at which its last member was set, so that a member can tell whether anything
/// inside its own value was refused.
/// </summary>
internal sealed class ShapeOnlyReading
{
    private readonly List<int> marks = [];
    private int refused;
    private bool isPassedOver;

    public bool IsOn { get; private set; }

    public static bool IsOnInCurrentGame => GameProcess.CurrentOrNull?.Find<ShapeOnlyReading>() is { IsOn: true };

    public static ShapeOnlyReading OfCurrentGame => GameProcess.Current.Get<ShapeOnlyReading>();

    public T While<T>(Func<T> read)
    {
        var outer = IsOn;
        IsOn = true;
        try
        {
            return read();
        }
        finally
        {
            IsOn = outer;
            if (!outer)
            {
                marks.Clear();
                isPassedOver = false;
            }
        }
    }

    /// <summary>How deep in nested objects the reading is.</summary>
    public int Depth => marks.Count;

    public void Enter() => marks.Add(refused);

    /// <summary>
    /// A value that could not be read at all was passed over, back at this depth: the objects it was reading inside end there, and
    /// the member it was read for takes nothing.
    /// </summary>
    public void PassOver(int depth)
    {
        marks.RemoveRange(depth, marks.Count - depth);
        isPassedOver = true;
    }

    /// <summary>Whether the value just read for a member was passed over; asking clears it.</summary>
    public bool TakePassedOver()
    {
        var was = isPassedOver;
        isPassedOver = false;
        return was;
    }

    public void Leave()
    {
        if (marks.Count > 0)
        {
            marks.RemoveAt(marks.Count - 1);
        }
    }

    public bool RefusedSinceLastMember => marks is [.., var mark] && refused > mark;

    public void Refuse(string member)
    {
        refused++;
        Log.Warning($"{member} holds what the game never writes and keeps a new record's value.");
    }

    public void MemberDone()
    {
        if (marks.Count > 0)
        {
            marks[^1] = refused;
        }
    }
}

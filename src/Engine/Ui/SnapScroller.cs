namespace Cinderline.Engine.Ui;

/// <summary>A position on an endless horizontal strip of items, moved by drags, that always comes to rest on a whole item.</summary>
[Needs(typeof(UiRect))]
public sealed class SnapScroller : Component, IPointerArea, IDragHandler, IUpdatable
{
    private const float SettleSeconds = 0.3f;

    /// <summary>The share of an item that a drag must cover to turn the page.</summary>
    private const float TurnShare = 0.15f;

    private readonly Subject<float> moved = new();
    private readonly Subject<int> settled = new();
    private float grabbedAt;
    private (float From, float Seconds, float Elapsed)? travel;

    /// <summary>Counted in items, without bounds: item i of n is at i, i + n, i - n and so on.</summary>
    public float Position { get; private set; }

    /// <summary>The whole position that the strip rests on or travels to.</summary>
    public int Index { get; private set; }

    /// <summary>With fewer than two items the strip cannot be dragged.</summary>
    public int ItemCount { get; set; }

    public Observable<float> Moved => moved;

    /// <summary>The position chosen at the end of each drag.</summary>
    public Observable<int> Settled => settled;

    bool IDragHandler.TakesDrags => ItemCount > 1;

    public void ScrollTo(int index, float seconds)
    {
        Index = index;
        travel = (Position, seconds, 0);
    }

    public void Update()
    {
        if (travel is var (from, seconds, elapsed))
        {
            elapsed += Time.Delta;
            var left = elapsed < seconds ? 1 - elapsed / seconds : 0;
            travel = left > 0 ? (from, seconds, elapsed) : null;
            MoveTo(float.Lerp(Index, from, left * left * left));
        }
    }

    bool IDragHandler.Prefers(Vector2 drag) => Math.Abs(drag.X) >= Math.Abs(drag.Y);

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        travel = null;
        grabbedAt = Position;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        MoveTo(grabbedAt - (Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.PressPosition)).X / Node.Rect!.Size.X);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        ScrollTo((int)MathF.Round(Position + Math.Sign(Position - grabbedAt) * (0.5f - TurnShare)), SettleSeconds);
        settled.OnNext(Index);
    }

    private void MoveTo(float position)
    {
        Position = position;
        moved.OnNext(position);
    }
}

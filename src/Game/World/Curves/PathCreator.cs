namespace Cinderline.World.Curves;

/// <summary>An authoring aid: holds the route being drawn, and hands it to a <see cref="PathPlacer"/>.</summary>
public sealed class PathCreator : Component
{
    public int lineID;
    public float spacing = 0.1f;

    /// <summary>A new path is centred on the node's local position rather than its place in the world.</summary>
    public bool isUseRect = true;

    public PathPlacer? placer;

    public CurvesPath path { get; private set; } = new(Vector2.Zero);

    public void CreatePath() => path = new((isUseRect ? Node.LocalPosition : Node.Position).Flat());

    public void SavePath() => placer?.SavePath(lineID, path.Points, path.CalculateEvenlySpacedPoints(spacing));

    public void ClearCurrentPath() => placer?.ClearCurrentPath(lineID);

    public void RecoverPath()
    {
        if (placer?.editorPathArrays.FindLast(route => route.lineID == lineID).path is { Count: > 0 } saved)
        {
            path.SavePath(saved);
        }
    }

    protected override void OnCreate() => CreatePath();
}

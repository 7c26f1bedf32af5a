namespace Cinderline.World.Curves;

/// <summary>Keeps hand-drawn routes in the coordinates of its parent rectangle.</summary>
public sealed class PathPlacer : Component
{
    /// <summary>The anchors and control points that each route was drawn with.</summary>
    public List<PathArray> editorPathArrays = [];

    /// <summary>Evenly spaced points along each route.</summary>
    public List<PathArray> pathArrays = [];

    /// <summary>Stores a route that was drawn on the screen, making it end exactly on its last anchor.</summary>
    public void SavePath(int lineID, IReadOnlyList<Vector2> editorPoints, IEnumerable<Vector2> spacedPoints)
    {
        if (lineID >= 0)
        {
            SaveEditorPath(lineID, editorPoints);
            var lastAnchor = editorPoints[(editorPoints.Count - 1) / 3 * 3];
            Store(pathArrays, new(lineID, PathScreentTurnToUICanvas(spacedPoints.SkipLast(1).Append(lastAnchor))));
        }
    }

    public void SaveEditorPath(int lineID, IEnumerable<Vector2> editorPoints) => Store(editorPathArrays, new(lineID, [.. editorPoints]));

    public void ClearCurrentPath(int lineID)
    {
        if (lineID >= 0)
        {
            ClearEditorPath(lineID);
            Remove(pathArrays, lineID);
        }
    }

    public void ClearEditorPath(int lineID) => Remove(editorPathArrays, lineID);

    public List<Vector2> PathScreentTurnToUICanvas(IEnumerable<Vector2> screenPoints) =>
        [.. screenPoints.Select(point => Node.Parent!.ScreenToLocal(point))];

    private static void Store(List<PathArray> routes, PathArray route)
    {
        var index = routes.FindIndex(other => other.lineID == route.lineID);
        Remove(routes, route.lineID);
        routes.Insert(index < 0 ? routes.Count : index, route);
    }

    private static void Remove(List<PathArray> routes, int lineID)
    {
        if (routes.FindIndex(route => route.lineID == lineID) is >= 0 and var index)
        {
            routes.RemoveAt(index);
        }
    }
}

/*
 * Edits the inherited path only, adding segments at its end and deleting them from its start. The
 * sampled points and the mesh stay as they were until CreatePathPoint and then UpdateBrod run.
 */
namespace Cinderline.World.Curves;

/// <summary>An authoring aid: terrain that grows waves at one end and loses them at the other.</summary>
public sealed class WaveGenerator : TerrainGenerator
{
    public int totalPointCount = 6;

    public void SpawnWaveOnlyAdd(Vector2 anchor) => Path.AddSegment(anchor);

    public void SpawnWave(Vector2 anchor, Vector2 secondControl)
    {
        Path.AddSegment(anchor);
        // Counted from the end, since the new segment's points come last: its anchor, then this
        // control before it.
        Path.MovePoint(Path.NumPoints - 2, secondControl);
    }

    public void SpawnWave(Vector2 anchor, Vector2 secondControl, Vector2 firstControl)
    {
        SpawnWave(anchor, secondControl);
        Path.MovePoint(Path.NumPoints - 3, firstControl);
    }

    public void RemoveTheLastCycle() => RemoveSegments(2);

    public void RemoveFirstPos() => RemoveSegments(totalPointCount - 1);

    public void RemovePointToReStart(IEnumerable<Vector2> points) => Path.SavePath(points);

    private void RemoveSegments(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Index 0 each time, because the following segment becomes the first after a deletion.
            Path.DeleteSegment(0);
        }
    }
}

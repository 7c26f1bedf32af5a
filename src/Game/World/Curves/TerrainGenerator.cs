/*
 * Turns the path into a strip of triangles in two steps: CreatePathPoint samples the path, then
 * UpdateBrod builds the mesh from those samples. A changed path reaches the mesh only after both
 * run again, in that order. With no samples, UpdateBrod leaves the old mesh as it is.
 */
namespace Cinderline.World.Curves;

/// <summary>An authoring aid: the triangles that fill the ground below the path on its node.</summary>
[Needs(typeof(PathCreator))]
public class TerrainGenerator : Component
{
    private const float Spacing = 0.6f;
    private const float Resolution = 0.1f;

    private List<Vector2> samples = [];

    public List<Vector3> Vertices { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    protected CurvesPath Path => Node.Require<PathCreator>().path;

    public void CreatePathPoint() => samples = Path.CalculateEvenlySpacedPoints(Spacing, Resolution);

    public void UpdateBrod()
    {
        if (samples.Count > 0)
        {
            TerrainEnable();
        }

        foreach (var (index, sample) in samples.Index())
        {
            // Runs from 0 at the first sample to 1 at the last; the floor of 1 avoids dividing by
            // zero for a single sample.
            var along = (float)index / Math.Max(1, samples.Count - 1);
            Vertices.AddRange(new Vector3(sample.X, 0, 0), sample.WithZ());
            Uvs.AddRange(new Vector2(0, along), new Vector2(1, along));
            // Each sample adds a bottom and a top vertex, so the first pair alone makes no
            // triangle. At n = 4 the indices are 0, 1, 2 and 1, 3, 2.
            if (Vertices.Count is >= 4 and var n)
            {
                Triangles.AddRange(n - 4, n - 3, n - 2, n - 3, n - 1, n - 2);
            }
        }
    }

    /// <summary>Empties the mesh.</summary>
    public void TerrainEnable()
    {
        Vertices.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }
}

namespace Cinderline.Engine.Input;

/// <summary>A line of sight into the scene, along growing z. Of colliders at the same depth, the smallest counts as nearest.</summary>
public readonly record struct Ray(Vector3 Origin)
{
    public const int AllLayers = ~0;

    public static Ray Through(Camera camera, Vector2 screenPoint) => new(camera.ScreenToWorld(screenPoint).WithZ(camera.Node.Position.Z));

    /// <summary>The nearest collider on one of the layers, and with the tag if one is given.</summary>
    public BoxCollider? Cast(int layerMask = AllLayers, float maxDistance = float.PositiveInfinity, string? tag = null)
    {
        BoxCollider? nearest = null;
        var colliders = BoxCollider.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (Hits(colliders[i], layerMask, maxDistance, tag) && (nearest is null || Rank(colliders[i]).CompareTo(Rank(nearest)) < 0))
            {
                nearest = colliders[i];
            }
        }

        return nearest;
    }

    /// <summary>Every such collider, nearest first.</summary>
    public List<BoxCollider> CastAll(int layerMask = AllLayers, float maxDistance = float.PositiveInfinity, string? tag = null)
    {
        var ray = this;
        return [.. BoxCollider.All.Where(collider => ray.Hits(collider, layerMask, maxDistance, tag)).OrderBy(Rank)];
    }

    private static (float Depth, float Area) Rank(BoxCollider collider) =>
        (collider.Node.Position.Z, collider.WorldBox.Width * collider.WorldBox.Height);

    private bool Hits(BoxCollider collider, int layerMask, float maxDistance, string? tag) =>
        (layerMask & (1 << collider.Node.Layer)) != 0
        && (tag is null || collider.Node.Tag == tag)
        && collider.Node.Position.Z - Origin.Z <= maxDistance
        && collider.Contains(Origin.Flat());
}

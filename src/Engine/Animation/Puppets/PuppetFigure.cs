/*
 * Works out where each part of a puppet stands, how it is tinted and which sprite it wears. Pose
 * starts from the rest pose, lays the clip's keys over it, blends from the remembered pose and has
 * Place turn the result into matrices, tints and bounds, which Draw and MatrixOf then read. The
 * arrays all run parallel to the asset's parts.
 */
namespace Cinderline.Engine.Animation.Puppets;

/// <summary>One puppet's parts as they stand now: their sprites, and their places in the puppet's own units.</summary>
internal sealed class PuppetFigure
{
    private readonly PuppetAsset asset;
    private readonly PartPose[] poses;
    private readonly PartPose[] earlier;
    private readonly Matrix3x2[] matrices;
    private readonly Color[] tints;
    private readonly Sprite?[] sprites;

    public PuppetFigure(PuppetAsset asset, IReadOnlyList<string> skins, PuppetSkin? patch)
    {
        this.asset = asset;
        sprites = asset.Dress(skins);
        if (patch is not null)
        {
            // A part that the patch lists with a null sprite goes bare; one that it does not list
            // keeps what it wore.
            sprites = [.. sprites.Select((worn, part) => patch.Sprites.GetValueOrDefault(asset.Parts[part].Name, worn))];
        }

        poses = new PartPose[sprites.Length];
        earlier = new PartPose[sprites.Length];
        matrices = new Matrix3x2[sprites.Length];
        tints = new Color[sprites.Length];
        // The sprites must be set by now, since Place measures them. Remembering the rest pose
        // gives the first blend real values in place of zero scales.
        Pose(null, 0, 1);
        RememberPose();
        RestBounds = asset.Bounds ?? Bounds;
    }

    public Box RestBounds { get; }

    public Box Bounds { get; private set; }

    public Matrix3x2 MatrixOf(int part) => matrices[part];

    /// <summary>Keeps the present pose as the one that the next clip blends in from.</summary>
    public void RememberPose() => poses.CopyTo(earlier, 0);

    public void Pose(Clip? clip, float time, float blend)
    {
        // Starting over from rest each time keeps the keys, which add and multiply, from piling up
        // between calls.
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = asset.Parts[i].Rest;
        }

        var targets = clip is null ? [] : asset.TargetsOf(clip);
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] >= 0)
            {
                // Tracks and targets share an index. Several tracks on one part build on each
                // other: X keys of 2 and 3 move it by 5.
                poses[targets[i]] = poses[targets[i]].Keyed(clip!.Tracks[i].Field, clip.Tracks[i].Keys.Sample(time));
            }
        }

        // A blend of 0 takes place and shape from the earlier pose; 1 skips the loop.
        for (var i = 0; blend < 1 && i < poses.Length; i++)
        {
            poses[i] = poses[i].BlendedFrom(earlier[i], blend);
        }

        Place();
    }

    /// <summary>Whether the drawing of every part worn has been read.</summary>
    public bool IsRead()
    {
        foreach (var sprite in sprites)
        {
            if (sprite is { IsRead: false })
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="sorting">The index among the asset's own sortings of the parts to draw; -1 for the ordinary ones.</param>
    public void Draw(DrawContext context, in Matrix3x2 toWorld, Color tint, bool grey, int sorting)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            if (sprites[i] is { } sprite && tints[i].A > 0 && asset.SortingOf(i) == sorting)
            {
                context.DrawSprite(sprite, matrices[i] * toWorld, tints[i] * tint, asset.Parts[i].Additive, grey);
            }
        }
    }

    private void Place()
    {
        Box? bounds = null;
        // Parents come first, so the parent's matrix and tint read here already belong to this
        // pose.
        foreach (var i in asset.ParentsFirst)
        {
            var (pose, parent) = (poses[i], asset.ParentOf(i));
            // An inactive part gets an alpha of 0, which keeps it out of the bounds and out of
            // Draw.
            var tint = pose.Color with { A = pose.Active ? pose.Color.A * pose.Alpha : 0 };
            matrices[i] = parent < 0 ? pose.Matrix : pose.Matrix * matrices[parent];
            tints[i] = parent < 0 ? tint : tint * tints[parent];
            if (sprites[i] is { } sprite && tints[i].A > 0)
            {
                var box = sprite.Bounds.Transformed(matrices[i]);
                bounds = bounds?.Union(box) ?? box;
            }
        }

        Bounds = bounds ?? default;
    }
}

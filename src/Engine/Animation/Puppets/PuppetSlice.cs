namespace Cinderline.Engine.Animation.Puppets;

/// <summary>Draws those parts of a puppet that sort apart from the rest, such as a car's front wall before its passengers.</summary>
internal sealed class PuppetSlice : Drawable
{
    internal Puppet? Puppet { get; set; }

    internal int Sorting { get; set; }

    public override Box LocalBounds => Puppet?.LocalBounds ?? default;

    public override void Draw(DrawContext context)
    {
        if (Puppet is { Enabled: true })
        {
            Puppet.Draw(context, Sorting);
        }
    }
}

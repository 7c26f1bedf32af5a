namespace Cinderline.World.Landscape;

/// <summary>A template of a piece of landscape, with what the choice between such templates depends on.</summary>
public sealed record PieceTemplate(Template Template, int Weight, bool CanPlaceStation)
{
    // Read from the template: building every piece of a region to read two fields stalled the frame that the region's pieces arrived in.
    public static PieceTemplate Of(Template template)
    {
        if (!template.RootHas<BackGroupElement>())
        {
            throw new InvalidOperationException($"{template.Key} is not a piece of landscape.");
        }

        var sample = template.Sample<BackGroupElement>();
        return new(template, sample.weights, sample.canPlaceStation);
    }

    /// <summary>Draws one by weight; the first when none has any.</summary>
    public static PieceTemplate Draw(IReadOnlyList<PieceTemplate> templates)
    {
        var roll = Dice.Range(0, templates.Sum(template => template.Weight));
        foreach (var template in templates)
        {
            roll -= template.Weight;
            if (roll < 0)
            {
                return template;
            }
        }

        return templates[0];
    }
}

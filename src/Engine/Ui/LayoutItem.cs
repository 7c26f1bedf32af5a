namespace Cinderline.Engine.Ui;

/// <summary>Lets a child of a row, column or grid keep its own place, as a backdrop or a badge does.</summary>
public sealed class LayoutItem : Component
{
    [AddedBy("ignoreLayout")]
    public bool IgnoreLayout { get; init; }
}

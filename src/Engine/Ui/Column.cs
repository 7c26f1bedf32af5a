namespace Cinderline.Engine.Ui;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column : LineLayout
{
    protected override int Axis => 1;
}

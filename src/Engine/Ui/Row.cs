namespace Cinderline.Engine.Ui;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row : LineLayout
{
    protected override int Axis => 0;
}

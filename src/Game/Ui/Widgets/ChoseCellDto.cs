namespace Cinderline.Ui.Widgets;

/// <summary>One banner of the shop's carousel.</summary>
public sealed class ChoseCellDto
{
    public required int id { get; init; }

    public required BannerData data { get; init; }
}

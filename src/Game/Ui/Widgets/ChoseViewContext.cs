namespace Cinderline.Ui.Widgets;

/// <summary>What the banner carousel shares with its cells.</summary>
public sealed class ChoseViewContext
{
    public Action<CarouselCell<ChoseCellDto, ChoseViewContext>>? OnPressedCell { get; init; }

    public Action<int>? OnSelectedIndexChanged { get; init; }

    /// <summary>A position on the endless strip, not a place in the list; -1 until something is selected.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnSelectedIndexChanged?.Invoke(value);
            }
        }
    } = -1;
}

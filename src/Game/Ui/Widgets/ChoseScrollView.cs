namespace Cinderline.Ui.Widgets;

/// <summary>The shop's endless carousel of banners, and which of them is selected.</summary>
[Needs(typeof(SnapScroller))]
public sealed class ChoseScrollView : Carousel<ChoseCellDto, ChoseViewContext>
{
    private const float ScrollSeconds = 0.4f;

    private readonly ReactiveProperty<int> reactiveSelectIndexChanged = new(0);
    private Action<int>? onSelectedIndexChanged;
    private int scrollIndex;

    protected override ChoseViewContext Context => field ??= new()
    {
        OnPressedCell = cell => UpdateSelection(cell.DataIndex, true),
        OnSelectedIndexChanged = HandleSelectionChanged,
    };

    private SnapScroller Scroller => field ??= Node.Get<SnapScroller>()!;

    public void UpdateData(List<ChoseCellDto> data)
    {
        cellData = data;
        Scroller.ItemCount = data.Count;
        UpdateContents();
    }

    /// <summary>
    /// Selects a banner in the lap of the strip that is showing. With <paramref name="isDrap"/> the strip is put there at once,
    /// as if a drag had left it there; otherwise it travels.
    /// </summary>
    public void UpdateSelection(int index, bool isDrap) => Select(scrollIndex - Wrap(scrollIndex, cellData.Count) + index, isDrap);

    public void SelectNextCell() => Select(Context.SelectedIndex + 1, true);

    public void SelectPrevCell() => Select(Context.SelectedIndex - 1, true);

    /// <summary>The selected banner's place in the list: now, and after every change.</summary>
    public Observable<int> SubscribeSelectIndex() => reactiveSelectIndexChanged;

    public void OnSelectedIndexChanged(Action<int>? callback) => onSelectedIndexChanged = callback;

    protected override void OnCreate()
    {
        Scroller.Moved.Subscribe(UpdatePosition).AddTo(this);
        Scroller.Settled.Subscribe(HandleItemSelected).AddTo(this);
    }

    private void Select(int target, bool isDrap)
    {
        if (Context.SelectedIndex != target)
        {
            Scroller.ScrollTo(target, isDrap ? 0 : ScrollSeconds);
            HandleItemSelected(target);
        }
    }

    private void HandleItemSelected(int position)
    {
        Context.SelectedIndex = position;
        UpdateContents();
    }

    private void HandleSelectionChanged(int position)
    {
        onSelectedIndexChanged?.Invoke(position);
        scrollIndex = Scroller.Index;
        reactiveSelectIndexChanged.Value = Wrap(position, cellData.Count);
    }
}

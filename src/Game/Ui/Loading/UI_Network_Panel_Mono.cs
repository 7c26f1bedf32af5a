namespace Cinderline.Ui.Loading;

[UIView(Tags.UI_Network_Panel, -1, GetCusAdressEnum.Entries.UI_Network_Panel, PanelType.UINormal)]
public sealed class UI_Network_Panel_Logic : WindowLogic
{
    public ReactiveProperty<bool> isNetError { get; } = new(false);

    public ReactiveProperty<bool> CloseSelf { get; } = new(false);

    /// <summary>Forgets the outcome of the last check.</summary>
    public void Reset() => isNetError.Value = CloseSelf.Value = false;
}

/// <summary>Waits for the network clock: closes when it answers, and says so when it does not.</summary>
public sealed class UI_Network_Panel_Mono : UI_Network_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Network_Panel_Logic>();
        comp.On(logic.isNetError, image_Bg.SetActive);
        comp.On(button_Btn_Yes.Clicked, () => Close(withAnim: false));
        comp.On(logic.CloseSelf.Where(isDone => isDone), () => Close(withAnim: false));
    }
}

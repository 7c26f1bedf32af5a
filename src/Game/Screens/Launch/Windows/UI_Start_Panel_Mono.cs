namespace Cinderline.Screens.Launch.Windows;

[UIView(Tags.UI_Start_Panel, 6, GetCusAdressEnum.Entries.UI_Start_Panel, PanelType.UINormal)]
public sealed class UI_Start_Panel_Logic : OfflineOffer
{
    /// <summary>How the launch goes on once the window has closed.</summary>
    private Callback? finishClick;

    public override string EventPrefix => "star";

    protected override string Tag => Tags.UI_Start_Panel;

    public void SetOfflineValue(double money, long seconds, Callback? finish) => (Absence.Value, finishClick) = (new(money, seconds), finish);

    public override void OnLogicExit()
    {
        base.OnLogicExit();
        (var finish, finishClick) = (finishClick, null);
        finish?.Invoke();
    }

    /// <summary>
    /// Whichever extra was bought, the window stays under its receipt, so that what the launch opens next (the check-in, queued
    /// chests) comes after the receipt and not beneath it.
    /// </summary>
    protected override bool WaitsForReceipt(int multiple) => true;
}

/// <summary>Welcomes a returning player with what was earned meanwhile.</summary>
public sealed class UI_Start_Panel_Mono : UI_Start_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        view_Frame.Show(LogicOf<UI_Start_Panel_Logic>(), comp);
        comp.On(Service<ProduceLineService>().MoneyStageSubject.Prepend(Player.CurrentMoney), money => text_TopMoneyText.Text = MathfDouble.GetDoubleUnitdoubleStr(money));
    }
}

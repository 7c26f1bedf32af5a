namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The screen that covers the world while its scenery changes.</summary>
[UIView(Tags.UIReincarnatedAnimPanel_NewGuide, 20, GetCusAdressEnum.Entries.UIReincarnatedAnimPanel_NewGuide, PanelType.UINormal)]
public sealed class UIReincarnatedAnimPanel_NewGuide_Logic : WindowLogic
{
    public AnimType AnimationType;

    private readonly ReactiveProperty<bool> reincarnatedFinsh = new();

    public override void OnLogicEnter() => reincarnatedFinsh.Value = false;

    /// <summary>Tells the screen that the new scenery is ready.</summary>
    public void SetReincarnatedFinsh() => reincarnatedFinsh.Value = true;

    public Observable<bool> SubReincarnatedFinsh() => reincarnatedFinsh;
}

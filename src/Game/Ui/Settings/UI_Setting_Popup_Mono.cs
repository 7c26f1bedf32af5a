namespace Cinderline.Ui.Settings;

/// <summary>The switches, the language and the version; for a developer, ten taps on the title bring up the test actions.</summary>
public sealed class UI_Setting_Popup_Mono : UI_Setting_Popup_wire
{
    private const string LANGUAGEICONNAME = "set_09_{0}";
    private const int TapsForDeveloperGroup = 10;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Setting_Popup_Logic>();
        comp.On(button_close.Clicked, () => Close());
        comp.On(button_LanguageButton.Clicked, logic.LanguageClick);
        comp.On(LanguageChanged.Prepend(Service<MulitLanguageService>().Current), language =>
        {
            image_LangeuageIcon.Sprite = Icon(string.Format(LANGUAGEICONNAME, language));
            text_Langeuage.Text = language.ToString();
        });
        text_verText.Text = VersionText();
        text_DeviceIDText.Text = TrainLauncher.Inst.deviceStr;

        button_Title.Interactable = Sdk.l;
        comp.On(button_Title.Clicked.Where(_ => logic.Cheat() >= TapsForDeveloperGroup), () => view_CheatGroup.SetActive(true));
    }

    private static string VersionText()
    {
        var app = typeof(UI_Setting_Popup_Mono).Assembly.GetName().Version!.ToString(3);
        string[] parts = [app, AutoPackageVersion.Load().VersionString, Table<RemoteConfigsVersion>().getCurrentRemoveVersion()];
        return string.Join('_', parts.Where(part => part != ""));
    }
}

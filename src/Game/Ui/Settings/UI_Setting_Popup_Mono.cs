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
            text_Langeuage.Text = LanguageNames.OwnName(language);
            text_verText.Text = VersionText();
        });
        text_DeviceIDText.Text = TrainLauncher.Inst.deviceStr;

        button_Title.Interactable = Sdk.l;
        comp.On(button_Title.Clicked.Where(_ => logic.Cheat() >= TapsForDeveloperGroup), () => view_CheatGroup.SetActive(true));
    }

    /// <summary>"Version 1.0.0", and after it in brackets the package's and the tables' versions where they say something more.</summary>
    private static string VersionText()
    {
        var app = typeof(UI_Setting_Popup_Mono).Assembly.GetName().Version!.ToString(3);
        string[] more = [AutoPackageVersion.Load().VersionString, Table<RemoteConfigsVersion>().getCurrentRemoveVersion()];
        var extra = more.Where(part => part != "" && part != app).Distinct().ToList();
        return TrFormat("setting_version", app) + (extra.Count > 0 ? $" ({string.Join(", ", extra)})" : "");
    }
}

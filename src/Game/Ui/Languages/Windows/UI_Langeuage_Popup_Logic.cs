/*
 * Turns a pressed language into a switch: LanguageItemClick filters the press, tracks it if
 * EventOf names an event, then calls ChangeLanguage.
 */
namespace Cinderline.Ui.Languages.Windows;

[UIView(Tags.UI_Langeuage_Popup, 20, GetCusAdressEnum.Entries.UI_Langeuage_Popup, PanelType.UINormal)]
public sealed class UI_Langeuage_Popup_Logic : WindowLogic
{
    public void LanguageItemClick(LanguageTypeEnum language)
    {
        var languages = Service<MulitLanguageService>();
        // Current already names the new language while its tables load, so only configsLoaded
        // stops another switch then.
        if (!languages.configsLoaded || language == languages.Current)
        {
            return;
        }

        if (EventOf(language) is { } designEvent)
        {
            Track(designEvent);
        }

        languages.ChangeLanguage(language);
    }

    private static string? EventOf(LanguageTypeEnum language) => language switch
    {
        LanguageTypeEnum.KO => "language_changeKO",
        LanguageTypeEnum.PT => "language_changePOR",
        LanguageTypeEnum.EN => "language_changeEN",
        _ => null,
    };
}

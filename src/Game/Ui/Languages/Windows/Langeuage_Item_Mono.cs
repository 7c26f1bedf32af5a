/*
 * SetData binds the button to a language, which Chosen emits on each press and UpdateItem compares
 * with the current one.
 */
namespace Cinderline.Ui.Languages.Windows;

/// <summary>The button of one language. The current language's is highlighted and cannot be pressed.</summary>
public sealed class Langeuage_Item_Mono : Langeuage_Item_wire
{
    private LanguageTypeEnum languageTypeEnum;

    public Observable<LanguageTypeEnum> Chosen => button_Langeuage_Item.Clicked.Select(_ => languageTypeEnum);

    public void SetData(LanguageTypeEnum language)
    {
        languageTypeEnum = language;
        // Count is no language: the popup gives it to spare buttons, which are hidden here.
        SetActive(language != LanguageTypeEnum.Count);
    }

    public void UpdateItem(LanguageTypeEnum current) => SetButtonInteractable(languageTypeEnum != current);

    public void SetButtonInteractable(bool isPressable)
    {
        button_Langeuage_Item.Interactable = isPressable;
        image_Highlight.SetActive(!isPressable);
    }
}

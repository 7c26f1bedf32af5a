/*
 * OnCreate binds the grid's buttons to languages by position, and OnEnter highlights the current
 * one and routes presses to the logic. A press does not close the popup itself: LanguageChanged
 * does, once the new texts are built.
 */
namespace Cinderline.Ui.Languages.Windows;

/// <summary>A grid of the languages, which closes once the chosen one has loaded.</summary>
public sealed class UI_Langeuage_Popup_Mono : UI_Langeuage_Popup_wire
{
    private List<Langeuage_Item_Mono> languageItems = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Highlight(Service<MulitLanguageService>().Current);
        comp.On(button_Close.Clicked, () => Close());
        comp.On(LanguageChanged, language =>
        {
            Highlight(language);
            Close();
        });
        foreach (var item in languageItems)
        {
            comp.On(item.Chosen, LogicOf<UI_Langeuage_Popup_Logic>().LanguageItemClick);
        }
    }

    protected override void OnCreate()
    {
        languageItems = [.. grid_Content.Node.AllInChildren<Langeuage_Item_Mono>()];
        for (var i = 0; i < languageItems.Count; i++)
        {
            // The buttons must stand in the enum's order. Those past the last language are clamped
            // to Count: a sixth, i = 5, gets 4 and is hidden.
            languageItems[i].SetData((LanguageTypeEnum)Math.Min(i, (int)LanguageTypeEnum.Count));
        }
    }

    private void Highlight(LanguageTypeEnum current) => languageItems.ForEach(item => item.UpdateItem(current));
}

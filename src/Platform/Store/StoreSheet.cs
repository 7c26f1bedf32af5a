/*
 * Connects the template's two buttons to the sheet's single answer and fills in its texts and
 * picture; FreeStore opens the sheet and calls Show straight after.
 */
namespace Cinderline.Platform.Store;

/// <summary>Names the goods, says that no money is taken, and offers Buy and Cancel.</summary>
public sealed class StoreSheet : Sheet
{
    public const string TemplateKey = "StoreSheet";

    public void Show(StoreGoods goods)
    {
        Child<Button>("Btn_Buy").OnClick(() => Answer(true));
        Child<Button>("Btn_Cancel").OnClick(() => Answer(false));
        Child<Label>("Title").Text = Texts["store_title"];
        Child<Label>("Goods").Text = goods.Name;
        Child<Label>("Note").Text = Texts["store_free"];
        Child<Label>("BuyText").Text = Texts["store_buy"];
        Child<Label>("CancelText").Text = Texts["store_cancel"];
        // Goods with no icon, or with one the content lacks, leave the template's picture as it
        // is.
        if (goods.Icon is not null && GameProcess.Current.Content.Find<Sprite>(goods.Icon) is { } icon)
        {
            Child<Image>("Icon").Sprite = icon;
        }
    }
}

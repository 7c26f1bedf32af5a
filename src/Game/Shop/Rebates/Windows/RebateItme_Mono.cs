namespace Cinderline.Shop.Rebates.Windows;

/// <summary>One phase in the list of rebates. A claimed one goes to the end of the list.</summary>
public sealed class RebateItme_Mono : RebateItme_wire
{
    public void Show(PayRebateTiggerPhase phase)
    {
        var row = UI_PayRebatePanel_Logic.RowOf(phase);
        var state = UI_PayRebatePanel_Logic.StateOf(phase);
        image_RebateIcon.Sprite = Icon(state.isAccomplish ? "collect_AssetBG_SSR" : "eventicon_AssetBG_SSR");
        image_RebateIcon.Grey = !state.isAccomplish;
        image_Card.Sprite = Icon(row.RebateImg);
        text_RebateText.Text = StoreSales.PriceText(row.NeedUSD);
        image_Claimed.SetActive(state.isReceive);
        if (state.isReceive)
        {
            Node.MoveToFront();
        }
    }

    public void SetSelected(bool isSelected) => image_Select_glow.SetActive(isSelected);
}

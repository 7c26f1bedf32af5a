/*
 * Fills a list cell with the state of one line's consultant and passes clicks on its price button
 * to the panel's logic, which decides whether to offer the level. UpdateContent keeps the row it
 * is given; the click handler, registered once when the cell awakes, reads that row at the time of
 * the click.
 */
namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A line's consultant: four pips, the present factor and the price of the next level.</summary>
public sealed class Consultant_item_Mono : Consultant_item_wire
{
    private const float UnlitAlpha = 0.22f;

    private ConsultantItemData row;

    public override void UpdateContent(ConsultantItemData item)
    {
        row = item;
        foreach (var (index, pip) in image_Progress.Index())
        {
            // At lv 2, pips 0 and 1 are white and opaque; from pip 2 on they are black at 0.22
            // alpha.
            pip.Color = index < item.lv ? Color.White : Color.Black;
            pip.Node.Alpha = index < item.lv ? 1 : UnlitAlpha;
        }

        text_name.Text = item.proName;
        text_Addition.Text = item.muiltStr;
        image_icon.Sprite = Service<ProduceLineService>().GetProductionIcon(item.ID);

        var canRise = item.lv < ConsultantPurchases.TopLevel;
        var price = DiamondPrice.Marked(MathfDouble.Figure(item.cost), canPay: Player.GoldTicket >= item.cost);
        pricebutton_purchase.Show(canRise ? price : Tr("Buy_MAX"), canRise);
        pricebutton_purchase.Icon.SetActive(canRise);
        if (item.isBuyed)
        {
            image_Progress[item.lv].Node.Require<ClipPlayer>().Play();
        }
    }

    protected override void OnCellAwake() => Lifetime.On(pricebutton_purchase.Button.Clicked, () =>
        Win.Logic<UI_Consultant_Panel_Logic>()?.BuyConsultant(row, image_Progress.ElementAtOrDefault(row.lv)?.Sprite));
}

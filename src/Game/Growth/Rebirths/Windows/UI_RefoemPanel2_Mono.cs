/*
 * Shows the two conditions of a rebirth, cooldown and money, and offers a way to skip the
 * cooldown. Refresh reads both afresh every 0.3 s and sets texts, marks and buttons from them, so
 * a change made elsewhere shows without an event. The advert path clears the cooldown in the
 * logic; the diamond path goes through PurchaseService.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_RefoemPanel2, 20, GetCusAdressEnum.Entries.UI_RefoemPanel2, PanelType.UINormal)]
public sealed class UI_RefoemPanel2_Logic : WindowLogic
{
    /// <summary>One advert a day may end the cooldown.</summary>
    public bool IsAdvertOffered => Player.RebirthFreeCount <= 0 && Player.CurrentRebirthTimeCD > 0;

    /// <summary>
    /// All of this runs in the advert's callback, not on the click. Raising RebirthFreeCount to 1
    /// or more makes IsAdvertOffered false, which brings the diamond button in its place.
    /// </summary>
    public void SkipByAdvert() => RewardedAdvert.Play(() =>
    {
        Track("Shop_AdsChest_AdsShow");
        Player.CurrentRebirthTimeCD = 0;
        Player.RebirthFreeCount++;
        Win.Close(Tags.UI_RefoemPanel2);
        // Ending the cooldown settles only one condition; the rebirth is offered at once only if
        // no money is missing either.
        if (Service<RebirthService>().GetRebirthRemain() <= 0)
        {
            Service<RebirthService>().OfferDue();
        }
    });
}

/// <summary>The gate before a rebirth: the time still to wait and the money still to earn.</summary>
public sealed class UI_RefoemPanel2_Mono : UI_RefoemPanel2_wire
{
    private const double RefreshSeconds = 0.3;

    private static UI_RefoemPanel2_Logic Logic => LogicOf<UI_RefoemPanel2_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        DiamondPrice.Follow(comp, text_Price, DiamondOrders.RebirthSkipPrice);
        comp.NowAndEvery(RefreshSeconds, Refresh);
        comp.On(button_Close.Clicked, () => Close());
        comp.On(button_Buy_Ads.Clicked, Logic.SkipByAdvert);
        comp.On(button_Buy_Diamonds.Clicked, Service<PurchaseService>().BuyAccelerateRemake);
    }

    private void Refresh()
    {
        var rebirths = Service<RebirthService>();
        // Clamping lets the tests for == 0 and > 0 below cover each case: a cooldown of -0.2
        // becomes 0 and shows the check, not the cross.
        var wait = Math.Max(0, Player.CurrentRebirthTimeCD);
        var missing = Math.Max(0, rebirths.GetRebirthRemain());
        text_PowerText.Text = rebirths.GetProceeds();
        text_Buff.Text = TrFormat("reform_panel3", rebirths.GetProceedsMul());
        text_Proceeds.Text = TrFormat("reform_panel9", rebirths.GetRebirthMul());
        text_Text.Text = Tr(Needs(wait, missing));
        text_time.Text = TimeHelper.NumToHMS(wait, hasZero: false);
        text_Money.Text = MathfDouble.GetDoubleUnitdoubleStr(missing);
        image_TimeCheck.SetActive(wait == 0);
        image_TimeWrong.SetActive(wait > 0);
        image_MoneyCheck.SetActive(missing == 0);
        image_MoneyWrong.SetActive(missing > 0);
        // One of the two skip buttons shows at a time. With no wait left the advert is not
        // offered, so the diamond button appears, but greyed.
        button_Buy_Ads.SetActive(Logic.IsAdvertOffered);
        button_Buy_Diamonds.SetActive(!Logic.IsAdvertOffered);
        button_Buy_Diamonds.Interactable = wait > 0;
    }

    /// <summary>What the rebirth still needs, said plainly when only one of the two is missing and its skip is grey.</summary>
    private static string Needs(double wait, double missing) => (wait > 0, missing > 0) switch
    {
        (false, true) => "reform_needsMoney",
        (true, false) => "reform_needsTime",
        _ => "reform_needs",
    };
}

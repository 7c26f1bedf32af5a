/*
 * Keeps the figures of the coming rebirth and decides which window each button leads to. Refresh
 * updates the texts and currentFameDouble every 0.5 s, and Confirm and OfferForDiamonds compare
 * that number with the fame in Player.CurrentPrestige. Small gains pass through TakeWarning, which
 * remembers whether the player has been warned since the panel was entered.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>A fuller confirmation, with warnings and a rebirth for diamonds. Nothing opens it at present.</summary>
[UIView(Tags.UIResetConfirmPopup, 10, GetCusAdressEnum.Entries.UI_Reincarnation_Confirm_Panel, PanelType.UINormal)]
public sealed class UI_Reincarnation_Confirm_Panel_Logic : WindowLogic
{
    private const double RefreshSeconds = 0.5;

    public readonly ReactiveProperty<string> currentFame = new("");
    public readonly ReactiveProperty<string> nextProfit = new("");
    public readonly ReactiveProperty<string> resetTime = new("");

    /// <summary>Shows the two regions in place of the picture.</summary>
    public bool isChangeRegionType;

    private bool preventReset;

    public double currentFameDouble { get; private set; }

    private static RebirthService Rebirths => Service<RebirthService>();

    public override void OnLogicEnter()
    {
        comp.NowAndEvery(RefreshSeconds, Refresh);
        // Set on each entry, so each opening of the panel can warn anew.
        preventReset = true;
    }

    /// <summary>Goes on to the confirmation, after one warning if the rebirth would give little.</summary>
    public void Confirm()
    {
        RebirthAnalytics.OfNewPlayer("buyNowBtnClick");
        // The order matters. With 100 as CurrentPrestige, a gain of 100 goes to the confirmation,
        // 0 to the no-fame popup, and 40 to the warning first and the confirmation on the next
        // click. TakeWarning is reached only for a small gain, so other clicks do not use up the
        // warning.
        Win.Open(currentFameDouble >= Player.CurrentPrestige ? Tags.UIReinstatementConfirmation
            : currentFameDouble == 0 ? Tags.UI_Reincarnation_NoFame_Popup
            : TakeWarning() ? Tags.UI_Reincarnation_NotEnough_Popup
            : Tags.UIReinstatementConfirmation);
    }

    public void OfferForDiamonds()
    {
        RebirthAnalytics.OfNewPlayer("diamondBtnClick");
        Track("reset_diamond_click");
        if (currentFameDouble < Player.CurrentPrestige)
        {
            Win.Open(Tags.UI_Reincarnation_NotEnough_Popup);
        }
        else if (Wallet.GetDiamond() >= UI_Reincarnation_Crystal_Popup_Logic.Price)
        {
            Win.Open(Tags.UI_Reincarnation_Crystal_Popup);
        }
        else
        {
            Track("reset_diamondTips_appear");
            Win.Open<UI_NoCrystal_Popup_Logic>(Tags.UI_NoCrystal_Popup, popup => popup.OpenPanelNameStr = Tags.UI_Reincarnation_Crystal_Popup);
        }
    }

    private bool TakeWarning()
    {
        // A rebirth that changes the region needs no warning; &= keeps it off until the panel is
        // entered again.
        preventReset &= !Rebirths.NextResetIsChangeRegion();
        if (preventReset && Win.Logic<UI_Reincarnation_Panel_Logic>() is { canGetNewMap: true } map)
        {
            // The map's flag excuses one click and is used up by it. preventReset stays true, so
            // the next small gain is still warned of.
            map.canGetNewMap = false;
            return false;
        }

        var warns = preventReset;
        preventReset = false;
        return warns;
    }

    private void Refresh()
    {
        currentFameDouble = Rebirths.GetNextPrestige();
        currentFame.Value = FameTexts.Amount(currentFameDouble);
        nextProfit.Value = "x" + Rebirths.GetRebirthMul();
        resetTime.Value = (Player.ReSetCount + 1).ToString();
    }
}

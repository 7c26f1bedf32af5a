/*
 * Turns the player's last answer into a rebirth request. The plain button calls Rebirth at once,
 * while the advert button calls it from the advert's callback with the extra. Rebirth closes this
 * popup and the fuller panel before it hands over to RebirthStaging. OnEnter lays out the buttons
 * by whether an advert has already been watched.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UIReinstatementConfirmation, 10, GetCusAdressEnum.Entries.UI_Reincarnation_Confirm_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_Confirm_Popup_Logic : WindowLogic
{
    /// <summary>Starts the rebirth, once: the popup closes first.</summary>
    public void Rebirth(bool getExtra)
    {
        // An open popup is the token for one rebirth: a call that comes after it has closed, such
        // as a second click, starts nothing.
        if (!Win.IsOpen(Tags.UIReinstatementConfirmation))
        {
            return;
        }

        Win.Close(Tags.UIReinstatementConfirmation);
        Win.Close(Tags.UIResetConfirmPopup);
        RebirthStaging.Request(isReset: true, getExtra);
    }
}

/// <summary>The last question before a rebirth: plain, or with more fame for an advert.</summary>
public sealed class UI_Reincarnation_Confirm_Popup_Mono : UI_Reincarnation_Confirm_Popup_wire
{
    private static UI_Reincarnation_Confirm_Popup_Logic Logic => LogicOf<UI_Reincarnation_Confirm_Popup_Logic>();

    /// <summary>
    /// The plain button's place beside the advert button, taken on the first entry only. Later
    /// entries may find the button centred, and reading it again would lose the place.
    /// </summary>
    private Vector2? besideAdvert;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        RebirthAnalytics.OfNewPlayer("confirmWinShow");
        Track("reset_confirmPanel_show");
        comp.On(button_Close.Clicked, () => Close());
        comp.On(button_Refit.Clicked, Plain);
        comp.On(button_ADS.Clicked, WithAdvert);
        // Names only what the advert adds to the plain gain: a factor of 3 would show 2.
        button_ADS.FillText(RebirthService.AdvertFactor - 1);

        // An advert watched before a kill during the map's travel already gives this rebirth its extra: the plain button alone.
        var watched = Player.rebirthAdvertWatched;
        var plain = button_Refit.Node.Rect!;
        besideAdvert ??= plain.AnchoredPosition;
        plain.AnchoredPosition = watched ? besideAdvert.Value with { X = 0 } : besideAdvert.Value;
        button_ADS.SetActive(!watched);
        Node.Require<TextMulitLanguageStatic>("Frame/Explain").ShowKey(watched ? "map_confirmTextWatched" : "map_confirmText");
    }

    private static void Plain()
    {
        RebirthAnalytics.OfNewPlayer("buyNowBtnClick");
        Track("reset_normal_click");
        Logic.Rebirth(getExtra: false);
    }

    private static void WithAdvert()
    {
        RebirthAnalytics.OfNewPlayer("adsBtnClick");
        Track("reset_Ads_click");
        // The click starts only the advert; Watched is what asks for the rebirth.
        RewardedAdvert.Play(Watched, startEvent: "reset_Ads_start");
    }

    private static void Watched()
    {
        PlaySoundOneShot("UI_fameup1");
        Logic.Rebirth(getExtra: true);
        Track("reset_Ads_success");
    }
}

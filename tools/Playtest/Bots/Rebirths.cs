namespace Cinderline.Playtest.Bots;

/// <summary>Rebirths as a player has them: through the map's windows, which keep the cooldown and the earnings gate.</summary>
internal sealed class Rebirths(GameDriver game, Adverts adverts, Popups popups)
{
    private const double LongestTravel = 120;
    private const double ConfirmArms = 0.6;

    private static RebirthService Service => Service<RebirthService>();

    /// <summary>Whether the gate is open, or an advert would open it, and the rebirth doubles the multiplier or reaches a region.</summary>
    public bool IsDue()
    {
        var isWaiting = Player.CurrentRebirthTimeCD > 0;
        var canSkip = Player.RebirthFreeCount <= 0 && adverts.CanWatch();
        return Player.ReSetCount > 0
            && popups.AtHome
            && (!isWaiting || canSkip)
            && Service.GetRebirthRemain() <= 0
            && (Service.GetNextPrestigeMul() >= RebirthService.WorthwhileRatio || Service.NextResetIsChangeRegion());
    }

    /// <summary>False when the map's button could not be reached, as while a mask covers the screen.</summary>
    public bool BeReborn()
    {
        var count = Player.ReSetCount;
        popups.CloseAll();
        if (!game.CanTap("Btn_Reset"))
        {
            return false;
        }

        // A chest from the queue may open at the same moment, and is opened first.
        if (!popups.Open("Btn_Reset", Tags.UIReincarnation))
        {
            return false;
        }

        popups.TapIn(Tags.UIReincarnation, "Floor/Button");
        game.WaitUntil(() => Win.IsOpen(Tags.UI_RefoemPanel) || Win.IsOpen(Tags.UI_RefoemPanel2), within: 5);
        if (Win.IsOpen(Tags.UI_RefoemPanel2))
        {
            adverts.Watch($"{Tags.UI_RefoemPanel2}/Buy_Ads", popups);
        }

        popups.TapIn(Tags.UI_RefoemPanel, "btn_Ok");
        game.WaitForWindow(Tags.UIReinstatementConfirmation);
        game.Wait(ConfirmArms);
        if (adverts.CanWatch())
        {
            adverts.Watch($"{Tags.UIReinstatementConfirmation}/ADS", popups);
        }
        else
        {
            popups.TapIn(Tags.UIReinstatementConfirmation, "Refit");
        }

        game.WaitUntil(() => Player.ReSetCount > count || TakeRewards(), within: LongestTravel, "the rebirth");
        game.Wait(5);
        for (var deadline = game.Process.Time.SinceStart + LongestTravel; TakeRewards() && game.Process.Time.SinceStart < deadline;)
        {
            game.Wait(0.5);
        }

        popups.CloseAll();
        return true;
    }

    /// <summary>Taps on through the travel, the chests of new regions and the gifts. False when there was nothing to tap.</summary>
    private bool TakeRewards()
    {
        foreach (var button in (string[])["OK_Btn", $"{Tags.UI_OpenChest_Panel}/SkipBtn", $"{Tags.UI_OpenChest_Panel}/Btn_Continue",
                     $"{Tags.UI_RebirthReward_Popup}/Confirm_Button"])
        {
            if (game.CanTap(button))
            {
                game.Tap(button);
                return true;
            }
        }

        return Win.IsOpen(Tags.UI_OpenChest_Panel) || Win.IsOpen(Tags.UI_RebirthReward_Popup);
    }
}

namespace Cinderline.Playtest.Bots;

/// <summary>
/// What a player picks up because it is in sight: every flyer that crosses the sky, and once a visit what a dot or a label says is
/// waiting, the mailbox's letters (reached through the portrait and the logbook) and the flyers' luggage in the HUD's list once the
/// porter has found its key.
/// </summary>
internal sealed class Pickups(GameDriver game, Popups popups, Timeline timeline)
{
    private const string Logbook = Tags.UI_Collect_Statistic_Panel;
    private const string Mailbox = Tags.UI_MailBox_Popup;
    private const string Luggage = Tags.UI_UFOChest_Asset_Popup;

    private static UFOChestService Chests => Service<UFOChestService>();

    private static List<UFOItem> Flying => UFOController.Ins is { } flyers ? [.. flyers.Node.AllInChildren<UFOItem>(includeInactive: false)] : [];

    /// <summary>Taps a flyer once it is well inside the screen; what it gives is answered by the popups like any other window.</summary>
    public void CatchFlyer(int second)
    {
        if (Flying.FirstOrDefault(flyer => flyer.ScreenPosition is { X: > 100 and < Screen.Width - 100, Y: > 100 and < Screen.Height - 100 })
            is { } flyer)
        {
            game.Tap(flyer.ScreenPosition);
            timeline.Count("flyers caught");
            timeline.Note("flyer caught", second);
        }
    }

    public void Visit(int second)
    {
        TakeLetters(second);
        OpenFreeLuggage(second);
    }

    private void TakeLetters(int second)
    {
        if (!Service<MailsService>().Listed.Any(mail => MailsService.StateOf(mail.Id) is { IsAlreadyGetReward: false } && mail.RewardArray.Count > 0)
            || !popups.Open("HeadPortrait", Logbook))
        {
            return;
        }

        if (popups.Open($"{Logbook}/Btn_Mailbox", Mailbox, from: Logbook) && game.CanTap($"{Mailbox}/Btn_TakeAll"))
        {
            popups.TapIn(Mailbox, "Btn_TakeAll");
            timeline.Count("mailbox emptied");
            timeline.Note("letters taken", second);
        }

        popups.CloseAll();
    }

    private void OpenFreeLuggage(int second)
    {
        foreach (var chest in Chests.ufoUserData.Where(IsFree).ToList())
        {
            var button = game.Buttons("UIMain/UFOChestList").FirstOrDefault(button => button.Node.Parent?.Get<UFOChestItem>()?.data == chest);
            if (button is null || !popups.Open(button.Node, Luggage))
            {
                return;
            }

            popups.TapIn(Luggage, "Btn_Open");
            popups.CloseAll();
            timeline.Count("luggage opened");
            timeline.Note("luggage opened", second);
        }
    }

    private static bool IsFree(UFOBaseUserData chest) => ChestTier.Of(chest.Type) is not null && Chests.GetUFOChestNetWorkData(chest) is { CurrentCD: <= 0 };
}

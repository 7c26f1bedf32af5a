namespace Cinderline.Playtest.Bots;

/// <summary>
/// The mini-games, as a player meets them: the daily wheel and the treasure hunt once a visit when they are ready, the quiz when the
/// train breaks down and the raid when a robber rides along. The player cannot see under the dig board, so it digs at random, and
/// it knows the quiz's answer most of the time. Adverts go on the extra digs and the doubled prizes while the day's allowance lasts.
/// </summary>
internal sealed class Minigames(GameDriver game, Adverts adverts, Popups popups, Timeline timeline, int seed)
{
    /// <summary>How often the player picks the quiz's right answer.</summary>
    private const double KnowsTheAnswer = 0.85;

    private const int LongestGameSteps = 120;

    /// <summary>Half-seconds to wait for a result window once the board has closed.</summary>
    private const int ResultDelaySteps = 6;

    /// <summary>The price of the extra digs, when no advert is left for them.</summary>
    private const int DiamondsForDigs = UI_HuntEnd_Popup_Logic.DigsPrice;

    private static readonly string[] DigWindows =
        [Tags.UI_Hunt_Panel, Tags.UI_Robber_Panel, Tags.UI_HuntHint_Popup, Tags.UI_HuntEnd_Popup, Tags.UI_FightVictor, Tags.UI_FightDefeat];

    private readonly Random random = new(seed);

    private bool hasSpunThisVisit;

    /// <summary>
    /// The adverts kept for the daily wheel: one while it waits for this visit's spin with its button on the HUD (the first spin is
    /// free).
    /// </summary>
    public int SpinsToKeep =>
        !hasSpunThisVisit && InMainWorld && IsUnlocked(UnlockFunction.OpenTurntable)
        && UI_Turntable_Panel_Logic.Cooldown is { CurrentCD: <= 0, IsFirstTime: false } ? 1 : 0;

    public void NewVisit() => hasSpunThisVisit = false;

    /// <summary>What a visit offers at home: the treasure hunt (the wheel is tried every second, see <see cref="SpinWheel"/>).</summary>
    public void Visit(int second) => Hunt(second);

    /// <summary>
    /// The fair's own games, once an event visit: the free lottery tickets and those that cost no more than a minute of the fair's
    /// income, and then the fair's wheel for as long as the tickets last.
    /// </summary>
    public void VisitFair(int second)
    {
        if (Hud(hud => hud.button_Lottery) is { } lottery && Reach.PointOn(lottery.Node) is not null)
        {
            if (!popups.Open(lottery, Tags.UI_LotteryExchange_Panel))
            {
                return;
            }

            game.Wait(1);
            const string Free = $"{Tags.UI_LotteryExchange_Panel}/Offer0/Btn_Free";
            if (game.CanTap(Free) && game.Node(Free).Get<Button>() is { Interactable: true })
            {
                game.Tap(Free);
                game.Wait(1);
                timeline.Count("lottery tickets taken free");
            }

            var cash = Table<ActivityAssetShopConfig>().configs.First(offer => offer.Type == LotteryTickets.MoneyOffer);
            for (var bought = 0; bought < 5 && LotteryTickets.CashPrice(cash) <= Math.Min(Player.CurrentMoney, Offers.Income * 60); bought++)
            {
                game.TapWhenReady($"{Tags.UI_LotteryExchange_Panel}/Offer1/Btn_Buy");
                game.WaitForWindow(Tags.UI_EventLottery_Popup);
                game.TapWhenReady($"{Tags.UI_EventLottery_Popup}/Frame/Btn_Yes");
                game.Wait(1);
                timeline.Count("lottery tickets bought");
            }

            TakeChests();
            game.TapWhenReady($"{Tags.UI_LotteryExchange_Panel}/Btn_Exit");
            game.Wait(1);
        }

        if (!game.CanTap("UIMain/Turntable"))
        {
            return;
        }

        if (!popups.Open("UIMain/Turntable", Tags.UI_TurntableAssetEvent_Panel))
        {
            return;
        }

        game.Wait(1);
        if (game.CanTap($"{Tags.UI_TurntableAssetEvent_Panel}/Btn_Understood"))
        {
            game.Tap($"{Tags.UI_TurntableAssetEvent_Panel}/Btn_Understood");
            game.Wait(1);
        }

        for (var spins = 0; spins < 50 && Player.CurrentEventLottery >= UI_TurntableAssetEvent_Panel_Logic.SpinPrice; spins++)
        {
            var tickets = Player.CurrentEventLottery;
            game.TapWhenReady($"{Tags.UI_TurntableAssetEvent_Panel}/TurnBtn");
            game.Wait(8);
            if (Player.CurrentEventLottery == tickets)
            {
                break;
            }

            timeline.Note("fair's wheel spun", second);
            timeline.Count("fair's wheel spins");
        }

        CloseIfOpen(Tags.UI_TurntableAssetEvent_Panel);
    }

    /// <summary>
    /// Diamonds buy gold tickets for the next consultant, when the tickets held fall short of it. A few diamonds stay for the dig
    /// game's extra digs.
    /// </summary>
    public void ExchangeTickets(int second)
    {
        var wanted = FameShop.NextConsultantPrice() - Player.GoldTicket;
        var count = Math.Min(wanted, (Wallet.GetDiamond() - DiamondsForDigs) / UI_GoldTicket_Panel_Logic.ticketRate);
        if (wanted <= 0 || count < wanted || Hud(hud => hud.button_Ticket) is not { } ticket || Reach.PointOn(ticket.Node) is null)
        {
            return;
        }

        if (!popups.Open(ticket, Tags.UI_GoldTicket_Panel))
        {
            return;
        }

        game.Wait(1);

        // The arrows would get there too, a step at a time.
        Win.Logic<UI_GoldTicket_Panel_Logic>()!.curExChangeCount.Value = count;
        game.TapWhenReady($"{Tags.UI_GoldTicket_Panel}/Btn_Yes");
        game.WaitForWindow(Tags.UI_GoldTicket_Popup2);
        game.TapWhenReady($"{Tags.UI_GoldTicket_Popup2}/Frame/Btn_Yes");
        game.Wait(1);
        CloseIfOpen(Tags.UI_GoldTicket_Panel);
        timeline.Note("gold tickets bought", second);
        timeline.Count("gold tickets bought with diamonds");
    }

    /// <summary>Every second: answers a breakdown's question and takes on a robber, once their hints are on the HUD.</summary>
    public void Answer(int second)
    {
        if (game.CanTap("UIMain/Trouble_HintBtn"))
        {
            Quiz(second);
        }

        if (game.CanTap("UIMain/Robber_HintBtn"))
        {
            Raid(second);
        }
    }

    /// <summary>
    /// Spins the daily wheel once a visit, whenever it is ready and its button can be tapped: at a visit's start a chest or the
    /// welcome-back window may lie over the button, and the player spins once it has gone.
    /// </summary>
    public void SpinWheel(int second)
    {
        var cooldown = UI_Turntable_Panel_Logic.Cooldown;
        var isFree = cooldown.IsFirstTime;
        if (hasSpunThisVisit || cooldown.CurrentCD > 0 || !game.CanTap("UIMain/Turntable") || !(isFree || adverts.CanWatch(Adverts.KeptForRebirth)))
        {
            return;
        }

        if (!popups.Open("UIMain/Turntable", Tags.UI_Turntable_Panel))
        {
            return;
        }

        if (isFree)
        {
            popups.TapIn(Tags.UI_Turntable_Panel, "TurnBtn");
        }
        else
        {
            adverts.Watch($"{Tags.UI_Turntable_Panel}/TurnBtn", popups);
        }

        game.WaitForWindow(Tags.UI_Turntable_Popup, within: 15);
        var take = (string[])[$"{Tags.UI_Turntable_Popup}/Btn_Use", $"{Tags.UI_Turntable_Popup}/Btn_Yes", $"{Tags.UI_Turntable_Popup}/Btn_Close"];
        game.TapWhenReady(take.FirstOrDefault(game.CanTap) ?? take[^1]);
        game.Wait(1);
        CloseIfOpen(Tags.UI_Turntable_Panel);
        hasSpunThisVisit = true;
        timeline.Note("wheel spun", second);
        timeline.Count("wheel spins");
    }

    private void Hunt(int second)
    {
        if (!game.CanTap("UIMain/Btn_Activity"))
        {
            return;
        }

        if (!popups.Open("UIMain/Btn_Activity", Tags.UI_DailyEventsPanel))
        {
            return;
        }

        var entry = game.Node(Tags.UI_DailyEventsPanel).AllInChildren<DailyEventsItem_Mono>(includeInactive: false)
            .FirstOrDefault(item => item.text_Title.Text == Tr("daily_hunt"));
        if (entry is null || !game.ScrollIntoReach(entry.Node))
        {
            CloseIfOpen(Tags.UI_DailyEventsPanel);
            return;
        }

        if (!popups.Open(entry, Tags.UI_HuntEntrance_Popup, from: Tags.UI_DailyEventsPanel))
        {
            CloseIfOpen(Tags.UI_DailyEventsPanel);
            return;
        }

        game.Wait(1);
        if (game.Node($"{Tags.UI_HuntEntrance_Popup}/Btn_Start").Get<Button>() is { Interactable: true })
        {
            game.Tap($"{Tags.UI_HuntEntrance_Popup}/Btn_Start");
            game.WaitUntil(() => Win.IsOpen(Tags.UI_Hunt_Panel), within: 10, "the hunt's board");
            timeline.Note("treasure hunt", second);
            timeline.Count("treasure hunts");
            PlayDig("hunts won");
        }

        CloseIfOpen(Tags.UI_HuntEntrance_Popup);
        CloseIfOpen(Tags.UI_DailyEventsPanel);
    }

    private void Quiz(int second)
    {
        if (!popups.Open("UIMain/Trouble_HintBtn", Tags.UI_TroubleDescri_Popup))
        {
            return;
        }

        var right = Table<TroubleQuestData>().Get_TroubleForID().RightAnswer;
        var isRight = random.NextDouble() < KnowsTheAnswer;
        popups.TapIn(Tags.UI_TroubleDescri_Popup, $"Btn_Answer{(isRight ? right : 3 - right)}");
        var result = isRight ? Tags.UI_TroubleYes_Popup : Tags.UI_TroubleNo_Popup;
        game.WaitForWindow(result);
        TakeOrDouble(result);
        timeline.Note("quiz answered", second);
        timeline.Count(isRight ? "quiz answers right" : "quiz answers wrong");
    }

    private void Raid(int second)
    {
        if (!popups.Open("UIMain/Robber_HintBtn", Tags.UI_RobberEntrance_Popup))
        {
            return;
        }

        popups.TapIn(Tags.UI_RobberEntrance_Popup, "Btn_Yes");
        game.WaitUntil(() => Win.IsOpen(Tags.UI_Robber_Panel), within: 10, "the raid's board");
        timeline.Note("raid", second);
        timeline.Count("raids");
        PlayDig("raids won");
    }

    /// <summary>Digs at random until the board is settled, and answers the windows that settle it.</summary>
    private void PlayDig(string won)
    {
        game.Wait(1);
        for (var (step, quiet) = (0, 0); step < LongestGameSteps && quiet < ResultDelaySteps; step++)
        {
            TakeChests();

            // The raid's result window follows the board after a pause.
            if (!DigWindows.Any(Win.IsOpen))
            {
                quiet++;
                game.Wait(0.5);
                continue;
            }

            quiet = 0;

            var top = game.Windows().Last(DigWindows.Contains);
            if (top == Tags.UI_HuntHint_Popup)
            {
                game.TapWhenReady($"{top}/Btn_Next");
            }
            else if (top == Tags.UI_HuntEnd_Popup)
            {
                EndDig(won);
            }
            else if (top is Tags.UI_FightVictor or Tags.UI_FightDefeat)
            {
                if (top == Tags.UI_FightVictor)
                {
                    timeline.Count(won);
                }

                TakeOrDouble(top);
            }
            else if (game.Component<DigBoard_Mono>($"{top}/Board").Game is var dig
                     && Enumerable.Range(1, DigGame.Cells).Where(cell => dig.CanDig(cell) && game.CanTap($"{top}/Board/Cell{cell}/Ground")).ToList()
                         is { Count: > 0 } cells)
            {
                game.Tap($"{top}/Board/Cell{cells[random.Next(cells.Count)]}/Ground");
            }

            game.Wait(0.5);
        }
    }

    /// <summary>The popup when the digs run out or the pieces are found.</summary>
    private void EndDig(string won)
    {
        const string Popup = Tags.UI_HuntEnd_Popup;
        if (game.CanTap($"{Popup}/Btn_Open"))
        {
            timeline.Count(won);
            game.Tap($"{Popup}/Btn_Open");
        }
        else if (game.CanTap($"{Popup}/Btn_Ads") && adverts.CanWatchBesidesWheel(Adverts.KeptForRebirth))
        {
            adverts.Watch($"{Popup}/Btn_Ads", popups);
        }
        else if (game.CanTap($"{Popup}/Btn_Diamond") && Wallet.GetDiamond() >= DiamondsForDigs)
        {
            // Diamonds buy nothing else that the bot wants.
            game.Tap($"{Popup}/Btn_Diamond");
        }
        else if (game.CanTap($"{Popup}/Btn_End"))
        {
            game.Tap($"{Popup}/Btn_End");
        }
        else
        {
            game.TapWhenReady($"{Popup}/Btn_Close");
        }
    }

    /// <summary>A result window: an advert triples a prize or gives back a loss, while the day's adverts last.</summary>
    private void TakeOrDouble(string window)
    {
        if (game.CanTap($"{window}/Btn_ads") && adverts.CanWatchBesidesWheel(Adverts.KeptForRebirth))
        {
            adverts.Watch($"{window}/Btn_ads", popups);
        }

        game.Wait(1);
        if (Win.IsOpen(window))
        {
            popups.TapIn(window, "Btn_yes");
        }

        game.Wait(1);
    }

    /// <summary>A button of the HUD whose name its labels share.</summary>
    private Button? Hud(Func<UI_Main_Mono, Button> button) => game.Node(Tags.UIMain).GetInChildren<UI_Main_Mono>() is { } hud ? button(hud) : null;

    private void CloseIfOpen(string window)
    {
        TakeChests();
        if (Win.IsOpen(window))
        {
            popups.TapIn(window, "Btn_Close");
            game.Wait(1);
        }
    }

    /// <summary>Opens the chests that a prize brought, which cover every window below them.</summary>
    private void TakeChests()
    {
        for (var tries = 0; Win.IsOpen(Tags.UI_OpenChest_Panel) && tries < 60; tries++)
        {
            if (((string[])[$"{Tags.UI_OpenChest_Panel}/SkipBtn", $"{Tags.UI_OpenChest_Panel}/Btn_Continue"]).FirstOrDefault(game.CanTap) is { } button)
            {
                game.Tap(button);
            }

            game.Wait(0.5);
        }
    }
}

namespace Cinderline.Playtest.Bots;

/// <summary>
/// The mini-games, as a player meets them: the daily wheel and the treasure hunt once a visit when they are ready, the quiz when the
/// train breaks down and the raid when a robber rides along. The player cannot see under the dig board, so it digs at random, and
/// it knows the quiz's answer most of the time. Adverts go on the extra digs and the doubled prizes while the day's allowance lasts.
/// </summary>
internal sealed class Minigames(GameDriver game, Adverts adverts, Timeline timeline, int seed)
{
    /// <summary>How often the player picks the quiz's right answer.</summary>
    private const double KnowsTheAnswer = 0.85;

    private const int LongestGameSteps = 120;

    /// <summary>The price of the extra digs, when no advert is left for them.</summary>
    private const int DiamondsForDigs = 25;

    private static readonly string[] DigWindows =
        [Tags.UI_Hunt_Panel, Tags.UI_Robber_Panel, Tags.UI_HuntHint_Popup, Tags.UI_HuntEnd_Popup, Tags.UI_FightVictor, Tags.UI_FightDefeat];

    private readonly Random random = new(seed);

    /// <summary>What a visit offers at home: the wheel and the hunt.</summary>
    public void Visit(int second)
    {
        SpinWheel(second);
        Hunt(second);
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

    private void SpinWheel(int second)
    {
        var cooldown = UI_Turntable_Panel_Logic.Cooldown;
        var isFree = cooldown.IsFirstTime;
        if (cooldown.CurrentCD > 0 || !game.CanTap("UIMain/Turntable") || !(isFree || adverts.CanWatch(Adverts.KeptForRebirth)))
        {
            return;
        }

        game.Tap("UIMain/Turntable");
        game.WaitForWindow(Tags.UI_Turntable_Panel);
        if (isFree)
        {
            game.TapWhenReady($"{Tags.UI_Turntable_Panel}/TurnBtn");
        }
        else
        {
            adverts.Watch($"{Tags.UI_Turntable_Panel}/TurnBtn");
        }

        game.WaitForWindow(Tags.UI_Turntable_Popup, within: 15);
        var take = (string[])[$"{Tags.UI_Turntable_Popup}/Btn_Use", $"{Tags.UI_Turntable_Popup}/Btn_Yes", $"{Tags.UI_Turntable_Popup}/Btn_Close"];
        game.TapWhenReady(take.FirstOrDefault(game.CanTap) ?? take[^1]);
        game.Wait(1);
        CloseIfOpen(Tags.UI_Turntable_Panel);
        timeline.Note("wheel spun", second);
        timeline.Count("wheel spins");
    }

    private void Hunt(int second)
    {
        if (!game.CanTap("UIMain/Btn_Activity"))
        {
            return;
        }

        game.Tap("UIMain/Btn_Activity");
        game.WaitForWindow(Tags.UI_DailyEventsPanel);
        var entry = game.Node(Tags.UI_DailyEventsPanel).AllInChildren<DailyEventsItem_Mono>(includeInactive: false)
            .FirstOrDefault(item => item.text_Title.Text == Tr("daily_hunt"));
        if (entry is null || Reach.PointOn(entry.Node) is null)
        {
            CloseIfOpen(Tags.UI_DailyEventsPanel);
            return;
        }

        game.Tap(entry);
        game.WaitForWindow(Tags.UI_HuntEntrance_Popup);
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
        game.Tap("UIMain/Trouble_HintBtn");
        game.WaitForWindow(Tags.UI_TroubleDescri_Popup);
        var right = Table<TroubleQuestData>().Get_TroubleForID().RightAnswer;
        var isRight = random.NextDouble() < KnowsTheAnswer;
        game.TapWhenReady($"{Tags.UI_TroubleDescri_Popup}/Btn_Answer{(isRight ? right : 3 - right)}");
        var result = isRight ? Tags.UI_TroubleYes_Popup : Tags.UI_TroubleNo_Popup;
        game.WaitForWindow(result);
        TakeOrDouble(result);
        timeline.Note("quiz answered", second);
        timeline.Count(isRight ? "quiz answers right" : "quiz answers wrong");
    }

    private void Raid(int second)
    {
        game.Tap("UIMain/Robber_HintBtn");
        game.WaitForWindow(Tags.UI_RobberEntrance_Popup);
        game.TapWhenReady($"{Tags.UI_RobberEntrance_Popup}/Btn_Yes");
        game.WaitUntil(() => Win.IsOpen(Tags.UI_Robber_Panel), within: 10, "the raid's board");
        timeline.Note("raid", second);
        timeline.Count("raids");
        PlayDig("raids won");
    }

    /// <summary>Digs at random until the board is settled, and answers the windows that settle it.</summary>
    private void PlayDig(string won)
    {
        game.Wait(1);
        for (var step = 0; step < LongestGameSteps && DigWindows.Any(Win.IsOpen); step++)
        {
            TakeChests();
            if (!DigWindows.Any(Win.IsOpen))
            {
                return;
            }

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
        else if (game.CanTap($"{Popup}/Btn_Ads") && adverts.CanWatch(Adverts.KeptForRebirth))
        {
            adverts.Watch($"{Popup}/Btn_Ads");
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
        if (game.CanTap($"{window}/Btn_ads") && adverts.CanWatch(Adverts.KeptForRebirth))
        {
            adverts.Watch($"{window}/Btn_ads");
        }

        game.Wait(1);
        if (Win.IsOpen(window))
        {
            game.TapWhenReady($"{window}/Btn_yes");
        }

        game.Wait(1);
    }

    private void CloseIfOpen(string window)
    {
        TakeChests();
        if (Win.IsOpen(window))
        {
            game.TapWhenReady($"{window}/Btn_Close");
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

namespace Cinderline.Playtest.Bots;

/// <summary>
/// The contest, once a visit: takes the prize of the last one, joins the next and looks up the rank. The very first contest is
/// joined as soon as its button shows, as a player who has waited for it would.
/// </summary>
internal sealed class ContestVisits(GameDriver game, Popups popups, Timeline timeline)
{
    private const string Button = "UIMain/RankButton";

    private bool hasJoined;

    private static MakeGoldService Contest => Service<MakeGoldService>();

    /// <summary>Joins the first contest the moment it opens; later ones wait for the visit's call.</summary>
    public void CallWhenOpen(int second)
    {
        if (!hasJoined)
        {
            Call(second);
        }
    }

    public void Call(int second)
    {
        if (!Player.isUnMakeGoldContent || !game.CanTap(Button))
        {
            return;
        }

        if (Contest.JudgeExistRankReward())
        {
            timeline.NoteContestEnd((int)Contest.GetPlayerRank(), second);
            TapThrough(Tags.UI_MakeGoldGiveReward_Panel, "Btn_Yes");
        }

        if (!Contest.JudgeisJoin() || Contest.JudgeisEnd())
        {
            TapThrough(Tags.UI_MakeGoldApply_Panel, "Btn_Yes");
            if (Contest.JudgeisJoin() && !Contest.JudgeisEnd())
            {
                Joined(second);
            }
        }

        hasJoined |= Contest.JudgeisJoin();
    }

    /// <summary>Writes the entry down; one whose window did not come is none, and waits for the next call.</summary>
    private void Joined(int second)
    {
        timeline.Note("contest joined", second);
        // Joining ranks nobody: the stored rank is still the last contest's until the rank window is opened. The rank at the
        // opening minute is the one the rivals' starting scores give.
        var level = Offers.Engine.lineDataList[^1].Level;
        var ahead = Table<MakeGoldRankAIDataConfig>()._data.Count(rival => rival.ScoreAt(0) > level);
        var rank = Math.Min(ahead + 1, MakeGoldService.Opponents);
        timeline.Trace($"contest joined with the tenth car at level {level}, rank {rank}", second);
    }

    private void TapThrough(string window, string button)
    {
        if (!popups.Open(Button, window))
        {
            return;
        }

        game.Wait(1);

        // A first entry asks for a name, and the first one offered will do.
        if (Win.IsOpen(Tags.UI_Activity_Name))
        {
            game.TapWhenReady($"{Tags.UI_Activity_Name}/Btn_Confirm");
            game.Wait(1);
        }

        popups.TapIn(window, button);
        game.Wait(1);
        for (var tries = 0; Win.IsOpen(window) && tries < 5; tries++)
        {
            popups.TapIn(window, "Btn_Close");
            game.Wait(1);
        }
    }
}

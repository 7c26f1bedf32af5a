namespace Cinderline.Playtest.Bots;

/// <summary>
/// The quests, as a player follows them: the quest window is looked at now and then, which brings a level quest up to the line's
/// level, and a quest that has reached its goal is claimed with its card's button once the HUD's quest button shows its tick.
/// </summary>
internal sealed class QuestPlay(GameDriver game, Popups popups, Timeline timeline)
{
    private const string Window = Tags.UI_MainTask_Popup;
    private const string Button = "UIMain/MissionButton";

    /// <summary>The card's stamp and the pause after it, while the window takes no taps.</summary>
    private const double StampSeconds = 0.8;

    /// <summary>How often the player opens the quest window to see how far the quests have come.</summary>
    private const int LookEverySeconds = 60;

    private int lastLook = -LookEverySeconds;

    private static MissionService Quests => Service<MissionService>();

    /// <summary>One second of the quests: a look at the window when it is due.</summary>
    public void Follow(int second)
    {
        if (second - lastLook >= LookEverySeconds)
        {
            lastLook = second;
            Look();
        }
    }

    /// <summary>
    /// Claims every quest that has reached its goal through the quest window, when the HUD is in sight. True when there was one,
    /// whether or not the window could be reached.
    /// </summary>
    public bool Claim()
    {
        // The quests' button comes with the second car.
        if (!IsUnlocked(UnlockFunction.Unlock2Line) || !Quests.currentMissionList.Any(Quests.CanClaim))
        {
            return false;
        }

        if (!popups.AtHome || !game.CanTap(Button) || !popups.Open(Button, Window))
        {
            return true;
        }

        while (Quests.currentMissionList.FindIndex(Quests.CanClaim) is var slot and >= 0)
        {
            var quest = Quests.currentMissionList[slot];
            popups.TapIn(Window, $"Quest_{slot}/Btn_Reward");

            // The card's stamp plays before the window takes taps again; a reward's window may open over it.
            game.Wait(StampSeconds);
            popups.ClearOver(Window);
            if (Quests.CanClaim(quest))
            {
                break;
            }

            timeline.NoteQuest(quest.ID);
        }

        popups.CloseAll();
        return true;
    }

    /// <summary>Notes the quests of the table that were never claimed, and how far the current ones have come.</summary>
    public void NoteLeft() => timeline.NoteQuestsLeft(Table<MissionConfigData>()._allData_MissionID.Keys,
        Quests.currentMissionList.Select(quest => $"{quest.ID} ({quest.quest_type} {Quests.ProgressOf(quest):G3} of {quest.Goal():G3})"));

    /// <summary>What the quest window does for each card it shows.</summary>
    private static void Look()
    {
        if (IsUnlocked(UnlockFunction.Unlock2Line))
        {
            Quests.currentMissionList.ForEach(Quests.UpdateSpecialMission);
        }
    }

    /// <summary>Whether a current quest of the type has yet to reach its goal.</summary>
    public static bool Asks(string type) => Quests.currentMissionList.Any(quest => quest.quest_type == type && !Quests.CanClaim(quest));
}

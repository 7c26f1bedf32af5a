/*
 * Shows one current quest on a card and runs its claim. UpdateInfo binds a row and its slot, and
 * ShowProgress redraws the bar and the button. A click puts up the mask, plays the clip, moves the
 * quest on and grants the reward. When the clip's timer runs out, MISSION_UDAPTEDATA makes the
 * popup call UpdateInfo again, which brings in the successor.
 */
namespace Cinderline.Progression.Quests.Windows;

/// <summary>One quest: its goal, how far it has got, and the button that claims its reward.</summary>
public sealed class MainTask_Item_Mono : MainTask_Item_wire
{
    private const string ClaimClip = "quest_claimed";
    private const double PauseAfterClip = 0.1;

    private JsonData_Mission? quest;
    private int slot;
    private IDisposable? cashTimer;
    /// <summary>
    /// Not null only while a claim's clip is running and its mask is up; EndClaim relies on this.
    /// </summary>
    private IDisposable? clipTimer;

    private static MissionService Quests => Service<MissionService>();

    private ClipPlayer Clips => Node.Require<ClipPlayer>();

    public void UpdateInfo(JsonData_Mission row, int index)
    {
        // The next quest takes the claimed one's card where it stands, the moment the card is back: a claim that is ready at once
        // waits until the player can have seen whose it is.
        if (quest is not null && quest != row && Quests.CanClaim(row))
        {
            button_Btn_Reward.Settle();
        }

        (quest, slot) = (row, index);
        Quests.UpdateSpecialMission(row);
        text_Title.Text = Tr(row.languageID_name);
        text_Description.Text = QuestTexts.Description(row);
        image_Picture.Sprite = Icon(QuestTexts.Picture(row));
        text_Reward.Text = QuestTexts.Reward(row);
        image_Reward.Sprite = Icon(row.reward_icon_id);
        // A card is bound again on every refresh, so the old timer has to go first, or it would
        // keep drawing the previous row.
        cashTimer?.Dispose();
        cashTimer = row.quest_type == MissionType.cashCollect ? Lifetime.Every(1, () => ShowProgress(row)) : null;
        // Runs after the timer is set, so that a cash quest already at its goal stops its timer at
        // once.
        ShowProgress(row);
    }

    public void OnButtonClick()
    {
        if (quest is null || !Quests.CanClaim(quest))
        {
            return;
        }

        Track("quest_claimBtnClick");
        Track($"questClaim_{quest.group_id}_id{quest.quest_id}");
        Win.Mask(true);
        Clips.Play(ClaimClip);
        PlaySound("getGem_s");
        clipTimer = Lifetime.After(Clips.LengthOf(ClaimClip) + PauseAfterClip, TaskAnimationnEnd);
        // The slot is the quest's index in the current list, as UpdateInfo last received it. Only
        // UpdateInfo changes the quest field, so the reward below is read from the claimed row as
        // long as no refresh comes in between.
        Quests.GetNextMissionProcess(quest, slot);
        QuestRewards.JudgeRewardType(quest);
        var marks = Record<DesignEventData>();
        if (!marks.AlreadyGetMissionReward)
        {
            marks.AlreadyGetMissionReward = true;
            Track("newPlayer_taskReward_click");
            Service<ArrowService>().CloseMissionArrow();
        }
    }

    public void OnExit()
    {
        // Closing in the middle of a clip must still lift the mask. No refresh is broadcast here,
        // since the popup binds its cards again when it is next entered.
        cashTimer?.Dispose();
        EndClaim();
    }

    protected override void OnCreate() => button_Btn_Reward.OnClick(OnButtonClick);

    private void ShowProgress(JsonData_Mission row)
    {
        (text_Progress.Text, image_Fill.FillAmount) = QuestTexts.Progress(row, Quests.ProgressOf(row));
        var isReached = Quests.CanClaim(row);
        button_Btn_Reward.Interactable = isReached;
        image_FinishIcon.SetActive(isReached);
        image_Glow.SetActive(isReached);
        image_ExecutingIcon.SetActive(!isReached);
        if (isReached)
        {
            cashTimer?.Dispose();
        }
    }

    private void TaskAnimationnEnd()
    {
        EndClaim();
        // Sent after EndClaim, so that the clip is back at its start before the next quest takes
        // the card.
        TrainMessenger.Broadcast(TrainCmd.MISSION_UDAPTEDATA);
    }

    private void EndClaim()
    {
        // Makes a second call harmless, and keeps an exit without a claim from lifting a mask that
        // this card did not put up.
        if (clipTimer is not null)
        {
            clipTimer.Dispose();
            clipTimer = null;
            Clips.StopAtStart(ClaimClip);
            Win.Mask(false);
        }
    }
}

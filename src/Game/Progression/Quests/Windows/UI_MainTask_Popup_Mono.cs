/*
 * Lays the service's current quests out on the cards by index. UpdateItem runs on entering and on
 * each MISSION_UDAPTEDATA, which a card sends once its claim clip has ended, so a successor
 * appears in the same slot or the later quests move up.
 */
namespace Cinderline.Progression.Quests.Windows;

[UIView(Tags.UI_MainTask_Popup, 5, GetCusAdressEnum.Entries.UI_MainTask_Popup, PanelType.UINormal)]
public sealed class UI_MainTask_Popup_Logic : WindowLogic;

/// <summary>The current quests, one card each.</summary>
public sealed class UI_MainTask_Popup_Mono : UI_MainTask_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("quest_panelShow");
        UpdateItem();
        comp.On(button_Btn_Close.Clicked, () => Close());
        var marks = Record<DesignEventData>();
        if (!marks.AlreadyOpenMissionPanel)
        {
            marks.AlreadyOpenMissionPanel = true;
            Track("newPlayer_taskBtn_click");
        }
    }

    public override void OnExit(bool withAnim)
    {
        Track("quest_exitBtnClick");
        PlaySound("Popupclose");
        // Lets each card stop its timers and lift a claim's mask before the window goes.
        Array.ForEach(view_Quest, item => item.OnExit());
        base.OnExit(withAnim);
    }

    public void UpdateItem()
    {
        var quests = Service<MissionService>().currentMissionList;
        trans_AllFinished.SetActive(quests.Count == 0);
        foreach (var (slot, item) in view_Quest.Index())
        {
            item.Node.SetActive(slot < quests.Count);
            // With two quests allowed, the card at index 2 shows its lock. When no quest is left
            // the locks are hidden too, and only the all-finished view remains. image_Locked needs
            // an entry for each card.
            image_Locked[slot].SetActive(quests.Count > 0 && slot >= QuestSlots.MisstionCondition);
            if (slot < quests.Count)
            {
                item.UpdateInfo(quests[slot], slot);
            }
        }
    }

    /// <summary>
    /// Listens from creation to destruction, not just while entered, so the two calls must stay
    /// paired.
    /// </summary>
    protected override void OnCreate() => TrainMessenger.AddListener(TrainCmd.MISSION_UDAPTEDATA, UpdateItem);

    protected override void OnDestroy() => TrainMessenger.RemoveListener(TrainCmd.MISSION_UDAPTEDATA, UpdateItem);
}

/*
 * Drives the quest button from two streams of MissionService: one shows or hides the button, the
 * other swaps its icons and its wave animation. Unlock sets the flag that gates the first stream,
 * and Follow ties both subscriptions to the caller's bag.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The quest button: a pencil while the quests are under way, a tick when one can be claimed.</summary>
internal sealed class QuestButton(UI_Main_Mono hud)
{
    private const string Wave = "UIMainMissionButton_Effects_1";

    private bool isUnlockMission;

    private static MissionService Missions => Service<MissionService>();

    public void Unlock(bool isUnlocked)
    {
        isUnlockMission = isUnlocked;
        hud.button_MissionButton.SetActive(isUnlocked);
        if (isUnlocked)
        {
            hud.clip_MissionButton.Play(Wave);
        }
    }

    public void Follow(CompositeDisposable bag)
    {
        Missions.SetOlderPlayerData();
        bag.On(hud.button_MissionButton.Clicked, Open);
        // The flag is read at each event, so a locked button ignores the service, and a later
        // Unlock takes effect without subscribing again.
        bag.On(Missions.iconShowReactive.Where(_ => isUnlockMission), hud.button_MissionButton.SetActive);
        bag.On(Missions.redPointReactive, canClaim => Show(canClaim, bag));
    }

    private static void Open()
    {
        Track("quest_iconClick");
        Track(Missions.redPointReactive.Value ? "quest_iconClick_canClaim" : "quest_iconClick_notClaim");
        Win.Open(Tags.UI_MainTask_Popup);
    }

    private void Show(bool canClaim, CompositeDisposable bag)
    {
        hud.image_FinishIcon.SetActive(canClaim);
        hud.image_ExecutingIcon.SetActive(!canClaim);
        var clips = hud.clip_MissionButton;
        if (canClaim)
        {
            clips.StopAtStart(Wave);
        }
        else if (clips.Node.ActiveInHierarchy)
        {
            clips.KeepPlaying(Wave);
            // The replay comes one clip length from now and belongs to the bag, like the
            // subscriptions.
            bag.After(clips.LengthOf(Wave), () => clips.Play(Wave));
        }
    }
}

/*
 * Shows one of three covers, chosen by the logic's AnimationType, and holds it until the logic
 * reports the new scenery ready. Begin starts the clip or the dotted text for that kind. Readiness
 * then plays the leaving clip, and Finish closes the window a second later. The kind is read once
 * on entry and handed along, so the start and the end of a showing agree on it.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>Covers the world with a train at full steam until the new scenery is ready.</summary>
public sealed class UIReincarnatedAnimPanel_NewGuide_Mono : UIReincarnatedAnimPanel_NewGuide_wire
{
    private const double LeavingSeconds = 1;
    private const double DotSeconds = 0.5;
    private const int MostDots = 3;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UIReincarnatedAnimPanel_NewGuide_Logic>();
        var kind = logic.AnimationType;
        clip_root.SetActive(kind == AnimType.Normel);
        trans_GameEvent.SetActive(kind == AnimType.GameEvent);
        trans_EventBackNormal.SetActive(kind == AnimType.EventBackToNormal);
        Begin(kind);
        PlaySoundOneShot("Reincarnation");
        comp.On(logic.SubReincarnatedFinsh().Where(isReady => isReady), () =>
        {
            clip_root.Play("Reincarnated_3");
            // The wait is the fixed LeavingSeconds, not the clip's length, so a longer clip needs
            // a longer constant.
            comp.After(LeavingSeconds, () => Finish(kind));
        });
    }

    private void Begin(AnimType kind)
    {
        switch (kind)
        {
            case AnimType.Normel:
                clip_root.Play("Reincarnated_1");
                break;
            case AnimType.GameEvent:
                var picture = Service<GameEventService>().GetCurrentEventDataInfo().Loading;
                image_EventBg.Sprite = picture == "" ? image_EventBg.Sprite : Icon(picture);
                ShowDotted(text_EventTips, Tr("event_ChangeMap_Tips"));
                break;
            case AnimType.EventBackToNormal:
                ShowDotted(text_BackTips, Tr("event_ChangeMap_BackTips"));
                break;
        }
    }

    private void ShowDotted(Label label, string text)
    {
        label.Text = text;
        // The remainder by MostDots + 1 runs from 0 to 3: step 3 gives three dots, step 4 none and
        // step 5 one.
        comp.On(Every.Seconds(DotSeconds).Index(), step => label.Text = text + new string('.', step % (MostDots + 1)));
    }

    // After a rebirth with the advert bonus the extra-fame popup comes first, and the multiplier and the HUD's tip follow it.
    private void Finish(AnimType kind)
    {
        var popupFirst = kind == AnimType.Normel && Service<RebirthService>().IsMorePrestigeRebirth;
        if (kind == AnimType.Normel && !popupFirst)
        {
            MultiplierEffect.ShowBeside(Node);
        }

        Close(withAnim: false);
        Win.Mask(false);
        // An event's kinds never set popupFirst, so they send the tip without a multiplier; a
        // Normel rebirth with the bonus sends neither from here.
        if (!popupFirst)
        {
            TrainMessenger.Broadcast(TrainCmd.PLAYREINCARNATIONTIPSANIM);
        }
    }
}

/*
 * Plays the cover in three clips. The first clip runs its length and then lifts the mask and
 * starts the second. When the logic's reincarnatedFinsh turns true, the third clip plays and its
 * end calls Finish, which closes the window. OnLogicEnter sets the flag back to false, so a value
 * left from an earlier showing does not end the next one.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UIReincarnatedAnimPanel, 20, GetCusAdressEnum.Entries.UIReincarnatedAnimPanel, PanelType.UINormal)]
public sealed class UIReincarnatedAnimPanel_Logic : WindowLogic
{
    public readonly ReactiveProperty<bool> reincarnatedFinsh = new();

    public override void OnLogicEnter() => reincarnatedFinsh.Value = false;
}

/// <summary>A plainer cover for a rebirth's region change. Nothing opens it at present.</summary>
public sealed class UIReincarnatedAnimPanel_Mono : UIReincarnatedAnimPanel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        PlaySoundOneShot("Reincarnation");
        var arriving = Play("Reincarnated_1", () =>
        {
            Win.Mask(false);
            clip_root.Play("Reincarnated_2");
        });
        comp.On(LogicOf<UIReincarnatedAnimPanel_Logic>().reincarnatedFinsh.Where(isReady => isReady), () =>
        {
            // Readiness may come while the first clip still runs; its pending timer would then
            // start the second clip over the third.
            arriving.Dispose();
            Play("Reincarnated_3", Finish);
        });
    }

    private IDisposable Play(string clip, Action then)
    {
        clip_root.Play(clip);
        return comp.After(clip_root.LengthOf(clip), then);
    }

    private void Finish()
    {
        Win.Mask(false);
        TrainMessenger.Broadcast(TrainCmd.PLAYREINCARNATIONTIPSANIM);
        Close(withAnim: false);
    }
}

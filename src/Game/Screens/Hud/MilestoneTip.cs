/*
 * Runs the milestone plaque from three messages: one fills in its text, one announces it for a few
 * seconds, and one lets the tutorial open or close it. They all meet in SetOpen, which plays the
 * tween and records the state. Announce also starts a timer and quiets the arrows, and Retract
 * undoes both when the time is up or another window comes to the front. The presence of that timer
 * is what tells an announced plaque from one held open by the tutorial.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The plaque that drops in for a few seconds when a milestone is reached.</summary>
internal sealed class MilestoneTip(UI_Main_Mono hud)
{
    private const double ShownSeconds = 3;
    private const int MilestoneTab = 1;

    private readonly VxTweenRectTranPosition milepostTipsAnim = hud.button_MilestoneTip.Node.Require<VxTweenRectTranPosition>();
    /// <summary>
    /// Not null while an announced plaque waits to go back; Retract relies on this.
    /// </summary>
    private IDisposable? returnTimer;
    private IDisposable? quiet;
    /// <summary>
    /// The window that was current at the last announcement, whose own tag must not retract the
    /// plaque.
    /// </summary>
    private string shownOver = Tags.UIMain;
    private bool curMilepostTipsState;

    public void Follow(CompositeDisposable bag)
    {
        TrainMessenger.AddListener<int, MilestoneData.BasicData>(TrainCmd.MILESTOM_TEXT_UP, Fill);
        TrainMessenger.AddListener<int>(TrainCmd.MILESTOM_IN_OUT, Announce);
        TrainMessenger.AddListener<bool>(TrainCmd.MILESTOM_IN_OUT_GUIDE, SetOpen);
        Service<PlayerGuideService>().AddCircleMask("milestone_0", hud.button_MilestoneTip.Node.Rect);
        bag.On(hud.button_MilestoneTip.Clicked, OpenMilestones);
        // The state is read when the tween ends: after sliding in it is true and the plaque stays
        // active, after sliding out it is false and the plaque is switched off. Switching it off
        // earlier would cut the slide short.
        milepostTipsAnim.OnComplete = () => hud.button_MilestoneTip.SetActive(curMilepostTipsState);

        // The plaque belongs to the moment of the milestone: a window that opens over the HUD after it ends that moment, rather
        // than leaving the plaque half hidden under the window for the rest of its seconds.
        bag.On(Win.CurrentChanged.Where(tag => tag != shownOver && tag != Tags.UIMain), _ => Retract());
    }

    /// <summary>
    /// A negative line stands for all lines together, and is mapped to the group's number before a
    /// name or icon is looked up.
    /// </summary>
    private static int PictureOf(int line) => line < 0 ? MilestoneData.AllLinesGroup : line;

    private static string NameOf(int line) => Tr($"Line_name{PictureOf(line)}");

    private static void OpenMilestones()
    {
        var menu = Win.Logic<UI_Menu_Panel_Logic>();
        menu?.OpenNavBgPanel(NavStates.Collect, MilestoneTab);
        menu?.MovingCamera(true);
    }

    /// <summary>
    /// Writes the text alone; the icons, sound and opening come with the separate message that
    /// Announce handles.
    /// </summary>
    private void Fill(int line, MilestoneData.BasicData row)
    {
        hud.text_Name.Text = TrFormat("MilestoneTipsLevel", NameOf(line), row.UnlockCount);
        // Fifteen significant digits leave out the noise of binary fractions, so 0.1 + 0.2 is
        // written as 0.3, with the decimal mark of the current punctuation.
        var power = row.BuffPower.ToString("G15", MathfDouble.Punctuation);
        hud.text_Addition.Text =
            $"<color=#9AFD18>{NameOf(row.BuffTarget)}</color> {Tr($"MilestoneTips_{row.BuffType}")}<color=#9AFD18> x{power}</color>";
    }

    private void Announce(int line)
    {
        var isAll = line < 0;
        SetOpen(true);
        PlaySound(isAll ? "milestone_all" : "BuyBusiness");
        if (isAll)
        {
            hud.allmilestoneupgradeeffect_Effect.PlayEffect();
        }

        hud.image_TipRing.Sprite = Icon(isAll ? "collect_lichengbeijinsequan" : "collect_lichengbeijiaobiao");
        hud.image_TipIcon.Sprite = Service<ProduceLineService>().GetProductionIcon(PictureOf(line));
        hud.image_bgAll.SetActive(isAll);
        hud.image_bgSingle.SetActive(!isAll);
        shownOver = Win.Current;
        quiet?.Dispose();
        quiet = Service<ArrowService>().QuietFor(ShownSeconds);
        // A new milestone starts the time again: announced at 0 and at 2 seconds, the plaque goes
        // back at 5. Without this the first timer would close it at 3.
        returnTimer?.Dispose();
        returnTimer = hud.Lifetime.After(ShownSeconds, Retract);
    }

    /// <summary>Takes back a plaque that a milestone brought; one that the tutorial holds open stays.</summary>
    private void Retract()
    {
        // Reached from the timer and from window changes, so whichever comes first clears the
        // timer and the later one does nothing.
        if (returnTimer is not null)
        {
            returnTimer.Dispose();
            returnTimer = null;
            quiet?.Dispose();
            SetOpen(false);
        }
    }

    private void SetOpen(bool isOpen)
    {
        // The tween plays on a change of state alone; a second milestone while the plaque is open
        // renews its contents without sliding it in again.
        if (isOpen && !curMilepostTipsState)
        {
            hud.button_MilestoneTip.SetActive(true);
            milepostTipsAnim.PlayForward();
        }
        else if (!isOpen && curMilepostTipsState)
        {
            milepostTipsAnim.PlayReverse();
        }

        Service<PlayerGuideService>().MilestoneTipIsOpen = curMilepostTipsState = isOpen;
    }
}

namespace Cinderline.Screens.Hud;

/// <summary>Hides parts of the HUD while other screens are up, and brings them back.</summary>
internal sealed class HudCurtains(ClipPlayer clips)
{
    private const string CashClip = "UIMain_HideCashAnim";

    public void Listen()
    {
        TrainMessenger.AddListener<bool>(TrainCmd.HIDEUIMAINELSE, hide => Draw("UIMain_HideTopAnim", hide));
        TrainMessenger.AddListener<bool>(TrainCmd.HIDEUIMAINELSEALL, hide => Draw("UIMain_HideAllAnim", hide));
        TrainMessenger.AddListener<bool>(TrainCmd.HIDE_UIMAIN_CASH, hide => Draw(CashClip, hide));
        TrainMessenger.AddListener<bool>(TrainCmd.UIMain_FihtingHideUIAnim, hide => Draw("UIMain_FihtingHideUIAnim", hide));
    }

    public void RevealMoney() => Draw(CashClip, hide: false);

    private void Draw(string clip, bool hide)
    {
        // Only one clip plays at a time, and one that was cut short would leave its part half hidden.
        if (clips is { IsPlaying: true, Current: { } running })
        {
            clips.Sample(running.Name, clips.IsBackward ? 0 : running.Length);
        }

        clips.PlayEitherWay(clip, forwards: hide);
    }
}

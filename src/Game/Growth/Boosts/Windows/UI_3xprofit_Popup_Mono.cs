/*
 * Draws the triple-profit stock and the state of the daily bonus, and passes taps to the logic.
 * OnEnter binds everything to comp: a repeating redraw of both halves, the logic's signals and the
 * buttons. The X3BUFFADSCOUNT listener lives longer, from OnCreate to OnDestroy. The redraws also
 * have effects of their own: ShowStock resets the recorded maximum when the stock is empty, and
 * ShowBottom may ask for the network time.
 */
using static Cinderline.Growth.Boosts.Windows.UI_3xprofit_Popup_Logic;

namespace Cinderline.Growth.Boosts.Windows;

/// <summary>Shows the stock of triple profit as a little engine that runs while there is any.</summary>
public sealed class UI_3xprofit_Popup_Mono : UI_3xprofit_Popup_wire
{
    private const string GuideMask = "x3_1";

    private static NetworkCDTimeService Cooldowns => Service<NetworkCDTimeService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_3xprofit_Popup_Logic>();
        text_text1.Text = TrFormat("time_hour", 0);
        text_text2.Text = TrFormat("time_hour", TimeSpan.FromSeconds(MaxStock).TotalHours);
        text_GemNum.Text = text_ClaimNum.Text = MathfDouble.Figure(reward);
        text_About.FillText(HoursPerAdvert);
        button_Btn_Yes.FillText(HoursPerAdvert);
        comp.NowAndEvery(1, () =>
        {
            ShowStock();
            ShowBottom();
        });
        // Shows the added time at once instead of at the next tick.
        comp.On(logic.WatchADSOverSubscription(), ShowStock);
        comp.On(logic.FirstAdsOverSubscription(), () =>
        {
            particles_X3popEffects.Play();
            PlaySound("ChestLegend");
        });
        comp.On(logic.ExtraBonusSubscription(), () => Service<FlyingRewardService>().flySubject.OnNext("Diamond"));
        comp.On(Win.Opened(_uiTag), () => Service<PlayerGuideService>().AddCircleMask(GuideMask, button_Btn_Yes.Node.Rect));
        comp.On(button_Btn_Yes.Clicked, logic.WatchAdvert);
        comp.On(button_Btn_Close.Clicked, logic.ClosePanel);
        // The claim runs only from the network check's callback, which supplies the time that
        // ClaimBonus books. ShowBottom then swaps the panels without waiting for the tick.
        comp.On(button_FinishButton.Clicked, () => Cooldowns.CheckNetWorkWithPanel(now =>
        {
            logic.ClaimBonus(now);
            ShowBottom();
        }));
    }

    /// <summary>
    /// Paired with the removal in OnDestroy, which must name the same method, or the messenger
    /// would go on calling a destroyed view.
    /// </summary>
    protected override void OnCreate() => TrainMessenger.AddListener(TrainCmd.X3BUFFADSCOUNT, ShowBottom);

    protected override void OnDestroy() => TrainMessenger.RemoveListener(TrainCmd.X3BUFFADSCOUNT, ShowBottom);

    private void ShowStock()
    {
        var isRunning = Stock > 0;
        if (isRunning)
        {
            clip_bg_seamless.KeepPlaying();
        }
        else
        {
            // Lets the next stock build its maximum from zero; AddStock only ever raises it.
            Player.Lastx3BuffMaxValue = 0;
            clip_bg_seamless.Stop();
        }

        particles_Smoke.SetActive(isRunning);
        text_TimeCount.SetActive(isRunning);
        // The stock as the HUD's clock under the triple-profit button writes it, its hours unpadded.
        text_TimeCount.Text = TimeHelper.NumToHMS((long)Stock, hasZero: false);
        // Stock is a float, so the division keeps its fraction: half of MaxStock fills half the
        // image.
        image_Stock.FillAmount = Stock / MaxStock;
        var pose = isRunning ? "special2" : "idle2";
        // Started only on a change of pose, as this runs on every tick and would otherwise restart
        // the loop each time.
        if (puppet_X3buff_character.Animation != pose)
        {
            puppet_X3buff_character.Play(pose, loop: true);
        }
    }

    private void ShowBottom()
    {
        // Only a look at the clock starts the new day that brings the bonus back.
        if (!Player.CanGetx3BuffExtraBonus && Cooldowns.nextDayRemainTime <= 0)
        {
            Cooldowns.CheckNetWorkNotPanel();
        }

        // Exactly one of the three panels shows. With the flag set, a count of 2 gives UnFinish
        // and 3 gives Finish; with it cleared, Received shows whatever the count.
        var isOpen = Player.CanGetx3BuffExtraBonus;
        trans_UnFinish.SetActive(isOpen && Player.Watchx3ADSCount < AdvertsForBonus);
        trans_Finish.SetActive(isOpen && Player.Watchx3ADSCount >= AdvertsForBonus);
        trans_Received.SetActive(!isOpen);
        text_DailyTimeText.Text = TimeHelper.NumToHMS(Math.Max(0, Cooldowns.nextDayRemainTime), hasZero: false);
        // A count of 2 lights the marks at index 0 and 1.
        for (var i = 0; i < image_Fill.Length; i++)
        {
            image_Fill[i].SetActive(i < Player.Watchx3ADSCount);
        }
    }
}

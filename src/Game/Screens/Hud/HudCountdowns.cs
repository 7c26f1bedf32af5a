/*
 * Keeps the button clocks and the button animations in step with the saved cooldowns. Tick runs at
 * once and then every second, writes the three clocks and starts or stops the triple-profit pulse
 * when that buff ends or begins. Beckon works from red-dot messages instead, and chooses the ready
 * or resting animation of the wheel and the hunt.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The clocks under the triple-profit, prize-wheel and hunt buttons, and how those buttons beckon when they are ready.</summary>
internal sealed class HudCountdowns(UI_Main_Mono hud)
{
    private const string TriplePulse = "X3buff";

    /// <summary>
    /// Starts true so that a first Tick without the buff counts as a change and starts the pulse.
    /// </summary>
    private bool isOldX3Buff = true;

    private static bool InEvent => Service<GameEventService>().IsInEventMap;

    public void Follow(CompositeDisposable bag)
    {
        bag.NowAndEvery(1, Tick);
        // The prepended message poses the wheel straight away; the hunt button waits for its first
        // real message.
        bag.On(Service<RedDotService>().RedPointMessage.Prepend(PointType.Turntable), Beckon);
    }

    /// <summary>
    /// A feature with no saved entry counts as having no cooldown.
    /// </summary>
    private static long CooldownOf(string feature) => Record<NetWorkCDSaveData>().dic.GetValueOrDefault(feature)?.CurrentCD ?? 0;

    private static void Show(Label clock, Image backing, double seconds)
    {
        clock.SetActive(seconds > 0);
        backing.SetActive(seconds > 0);
        if (seconds > 0)
        {
            // The cast drops the fraction: 59.9 is written as 59 seconds, and at 0.5 the clock is
            // still visible but is given 0.
            clock.Text = TimeHelper.NumToHMS((long)seconds, hasZero: false);
        }
    }

    private void Tick()
    {
        var tripleSeconds = Record<BasicBuffSaveData>().TripleProfitSeconds;
        Show(hud.text_X3_TimeCount, hud.image_X3_TimeCountBG, tripleSeconds);
        // The saved cooldown is that of the ordinary wheel, so in an event 0 is passed and the
        // clock is hidden.
        Show(hud.text_Turntable_TimeCount, hud.image_Turntable_TimeCountBG, InEvent ? 0 : CooldownOf(NetWorkCdConfig.Turntable));
        Show(hud.text_Hunt_TimeCount, hud.image_Hunt_TimeCountBG, CooldownOf(NetWorkCdConfig.TreasureHunt));

        var isTripled = tripleSeconds > 0;
        if (isTripled && !isOldX3Buff)
        {
            hud.clip_X3buff.StopAtStart(TriplePulse);
        }
        else if (!isTripled && isOldX3Buff)
        {
            hud.clip_X3buff.Play(TriplePulse);
        }

        isOldX3Buff = isTripled;
    }

    private void Beckon(PointType key)
    {
        var dots = Service<RedDotService>();
        if (key == PointType.Hunt)
        {
            hud.stateanimator_Hunt.KeepPlaying(dots.GetRedPointValue(key) ? "huntEnter_1" : "huntEnter");
        }
        else if (key == PointType.Turntable)
        {
            var (ready, resting) = InEvent ? ("Asset_turntableEnter_1", "Asser_turntableEnter") : ("turntableEnter_1", "turntableEnter");
            hud.stateanimator_Turntable.KeepPlaying(dots.GetRedPointValue(key) ? ready : resting);
        }
    }
}

/*
 * Shows the daily wheel and keeps its turn button in step with the cooldown. A click asks the
 * logic for a spin, which draws the row and then calls whirl to animate it; when the clip ends,
 * the wheel rests and the logic opens the prize popup. TurnCdTimeState derives the button's whole
 * look from isWhirling, the cooldown and the advert's readiness, so it can be called at any
 * moment.
 */
namespace Cinderline.Minigames.Wheels.Windows;

/// <summary>The daily prize wheel.</summary>
public sealed class UI_Turntable_Panel_Mono : UI_Turntable_Panel_wire
{
    private const string IdleClip = "Turntable_1";
    private const string SpinClip = "Turntable";
    private const string ButtonClip = "TurnBtn";
    private const double ButtonPollSeconds = 0.5;

    private bool isWhirling;

    private static UI_Turntable_Panel_Logic Logic => LogicOf<UI_Turntable_Panel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Service<NetworkCDTimeService>().CheckNetWorkNotPanel();
        Track("slot_win_appear");
        foreach (var (slot, row) in turntableitem_Prize.Zip(Table<TurntableConfig>()._data))
        {
            slot.UpdateItemInfo(row.GetSpriteFromReward(), row, null);
        }

        Rest();
        // Polled because nothing here signals that the cooldown has run out or an advert has
        // become ready.
        comp.Every(ButtonPollSeconds, TurnCdTimeState);
        // The logic may call whirl at once, after a network check and an advert, or not at all, so
        // isWhirling is set in whirl and not here.
        comp.On(button_TurnBtn.Clicked.Where(_ => !isWhirling), () => Logic.RequestSpin(whirl));
        comp.On(button_Btn_Close.Clicked.Where(_ => !isWhirling), () =>
        {
            Track("slot_closeBtn_click");
            Close();
        });
    }

    private void whirl()
    {
        isWhirling = true;
        PlaySoundOneShot("sfx_SpinwheelSpinning");
        // The logic has already drawn rewardIndex. The angle counts table rows, so the wheel needs
        // one slot for each row: of 8, row 3 stops at -180 degrees.
        turntableanimevent_bg.StopOn(Logic.rewardIndex, Table<TurntableConfig>()._data.Count);
        turntableanimevent_bg._endCallback = () =>
        {
            // Rest comes first, so the buttons work again before the prize popup is opened.
            Rest();
            Logic.FinishSpin(TurnCdTimeState);
        };
        clip_bg.Play(SpinClip);
        image_turntable_glow.SetActive(false);
        TurnCdTimeState();
    }

    private void Rest()
    {
        isWhirling = false;
        clip_bg.Play(IdleClip);
        image_turntable_glow.SetActive(true);
        TurnCdTimeState();
    }

    private void TurnCdTimeState()
    {
        var cooldown = UI_Turntable_Panel_Logic.Cooldown;
        var canSpin = !isWhirling && cooldown.CurrentCD <= 0;
        button_TurnBtn.Interactable = canSpin;
        image_Advert.SetActive(canSpin && !cooldown.IsFirstTime);
        text_CdTime.Text =
            isWhirling ? Tr("whirl_loading")
            : !canSpin ? TimeHelper.NumToHMS(cooldown.CurrentCD, hasZero: false)
            : Tr(cooldown.IsFirstTime ? "Let's Go!" : "Watch to Spin");
        // Without a ready advert, a spin that needs one keeps its button clickable but not
        // animated.
        if (!canSpin || !(cooldown.IsFirstTime || RewardedAdvert.IsReady))
        {
            clip_TurnBtn.StopAtStart(ButtonClip);
        }
        else
        {
            clip_TurnBtn.KeepPlaying(ButtonClip);
        }
    }
}

/*
 * Runs the livery wheel as a chain of clip events. A click on the turn button draws and charges
 * through the logic, sets the stopping angle and plays the spin clip; its end leads to ShowResult,
 * which plays the prompt, settles the prize and starts the refresh clip. Two further clip events
 * put the next row's prizes on the slots and return the wheel to rest.
 */
namespace Cinderline.Minigames.Wheels.Windows;

/// <summary>The treasure fair's wheel, on which lottery tickets win liveries.</summary>
public sealed class UI_TurntableAssetEvent_Panel_Mono : UI_TurntableAssetEvent_Panel_wire
{
    private const string IdleClip = "AssetEvent_Turntable_1";
    private const string SpinClip = "AssetEvent_Turntable";
    private const string ButtonClip = "TurnBtn";
    private const string PromptClip = "AssetEvent_Turntable_prompt";
    private const string RefreshClip = "AssetEvent_Turntable_refresh";
    private const double AfterPromptSeconds = 0.1;

    /// <summary>
    /// True from an accepted click until Rest; meanwhile it blocks both another spin and the close
    /// button.
    /// </summary>
    private bool whirling;

    private static UI_TurntableAssetEvent_Panel_Logic Logic => LogicOf<UI_TurntableAssetEvent_Panel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("AssetActivity_slotPanel_show");
        trans_Describe.SetActive(UI_TurntableAssetEvent_Panel_Logic.TryWelcome());
        image_turntable_glow.SetActive(true);
        Rest();
        UpdateItemInfo();
        comp.On(Wallet.EventLotteryChange, () =>
        {
            var price = UI_TurntableAssetEvent_Panel_Logic.SpinPrice;
            text_Tickets.Text = MathfDouble.Figure(Player.CurrentEventLottery);
            text_Price.Text = DiamondPrice.Marked(MathfDouble.Figure(price), canPay: Player.CurrentEventLottery >= price);
        });
        comp.On(button_TurnBtn.Clicked, Whirl);
        comp.On(button_Btn_Question.Clicked, () => trans_Describe.SetActive(true));
        comp.On(button_Btn_Understood.Clicked, () => trans_Describe.SetActive(false));
        comp.On(button_Btn_Close.Clicked.Where(_ => !whirling), () => Close());
    }

    protected override void OnCreate()
    {
        // These callbacks serve all spins and are assigned once. The start callback is missing
        // here because StopOn sets it for each spin.
        turntableanimevent_bg._endCallback = ShowResult;
        turntableanimevent_bg._extraCallback_0 = UpdateItemInfo;
        turntableanimevent_bg._extraCallback_1 = Rest;
    }

    private void UpdateItemInfo()
    {
        var assets = Service<AssetsService>();
        // The draw has already moved Row on, so calling this before the prize is shown would put
        // the next spin's liveries on the turning wheel.
        foreach (var (slot, id) in turntableitem_Prize.Zip(Logic.Row.rewardIDs))
        {
            var asset = assets.AssetsConfigs[id];
            // Frame pictures count from 1 and quality values from 0, so quality 2 takes the
            // picture ending in 3.
            slot.UpdateItemInfo(assets.GetAssetsIcon(asset.Skin), null, Icon($"main_xinxizichankuang_{(int)asset.QualityEnum + 1}"));
        }
    }

    private void Whirl()
    {
        Track("AssetActivity_slotBtn_click");
        if (whirling)
        {
            return;
        }

        if (Player.CurrentEventLottery < UI_TurntableAssetEvent_Panel_Logic.SpinPrice)
        {
            Win.Open(Tags.UI_EventLottery_NotEnough_Popup);
            return;
        }

        whirling = true;
        // The result is fixed and paid for before the wheel moves. StopOn only stores the angle
        // for the clip's start event, so it must come before Play. With 8 slots, slot 2 gives -45
        // * 2 - 45 = -135 degrees.
        turntableanimevent_bg.StopOn(Logic.RangeReward(), turntableitem_Prize.Length);
        PlaySoundOneShot("sfx_SpinwheelSpinning");
        clip_bg.Play(SpinClip);
        image_turntable_glow.SetActive(false);
        clip_TurnBtn.StopAtStart(ButtonClip);
    }

    private void ShowResult()
    {
        clip_bg.Play(PromptClip);
        // Lets the prompt clip finish, plus a tenth of a second, before the prize is given. Settle
        // gives nothing if the prize was already paid when the window closed.
        comp.After(clip_bg.LengthOf(PromptClip) + AfterPromptSeconds, () =>
        {
            Logic.Settle();
            clip_bg.Play(RefreshClip);
            image_turntable_glow.SetActive(true);
        });
    }

    private void Rest()
    {
        whirling = false;
        clip_bg.Play(IdleClip);
        clip_TurnBtn.Play();
    }
}

/*
 * Shows what a money chest holds, plainly and multiplied, and pays it out when the player picks a
 * way to leave. OnEnter fills both amounts and wires the buttons; the advert button and Decline
 * both end in Grant, which differs only in the event it tracks and the flag it passes. The amounts
 * here are for display: the payment itself is made by UFOChestService, reached through UseUpChest.
 */
namespace Cinderline.Minigames.Flyers.Windows;

[UIView(Tags.UI_UFOChest_Regular_Popup, 60, GetCusAdressEnum.Entries.UI_UFOChest_Regular_Popup, PanelType.UINormal)]
public sealed class UI_UFOChest_Regular_Popup_Logic : FlyerWindowLogic
{
    /// <summary>What the chest pays without an advert, known once the window has its chest.</summary>
    public double rewardMoney;
}

/// <summary>Opens a money chest: several times over for an advert, and plainly on any way out.</summary>
public sealed class UI_UFOChest_Regular_Popup_Mono : UI_UFOChest_Regular_Popup_wire
{
    private const int InterstitialsADay = 10;

    private static UI_UFOChest_Regular_Popup_Logic Logic => LogicOf<UI_UFOChest_Regular_Popup_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track("UFO_VideoChest_win_appear");
        var bonus = UFOSlotData.Current.VideoChestBonus;
        Logic.rewardMoney = Service<UFOChestService>().MoneyIn(Logic.curUFOData);
        text_Gold_Num.Text = MathfDouble.GetDoubleUnitdoubleStr(Logic.rewardMoney);
        text_AD_Num.Text = MathfDouble.GetDoubleUnitdoubleStr(Logic.rewardMoney * bonus);
        text_AD_Text.Text = TrFormat(LanguageConfigTypeEnum.Others, "UFO_AdsFor", bonus);
        // The close button and the mask share one Take(1), so an opening declines once at most and
        // cannot ask for two interstitials.
        comp.On(button_Btn_Close.Clicked.Merge(button_Mask.Clicked).Take(1), Decline);
        comp.On(button_Btn_AD.Clicked, () =>
        {
            Track("UFO_VideoChest_Ads_click");
            RewardedAdvert.Play(() => Grant("UFO_VideoChest_Ads_show", isLookedADS: true), startEvent: "UFO_VideoChest_Ads_start");
        });
    }

    private void Decline()
    {
        // The chest is paid without an interstitial from a count of 10 on, when none is available,
        // or for a player with IsPurchas set; at 9 one more can still be shown.
        if (Player.InterstitialCount >= InterstitialsADay || !Sdk.reactiveHasScreenADS.Value || MainRecord<PlayerSaveData>().IsPurchas)
        {
            Grant("UFO_VideoChest_close_click", isLookedADS: false);
            return;
        }

        // Here the payment waits for the callback, and the count goes up only after it.
        PerGame.Require<IAdverts>().ShowInterstitial(() =>
        {
            Track("UFOInterstitial_Success");
            Grant("UFO_VideoChest_close_click", isLookedADS: false);
            Player.InterstitialCount++;
        });
    }

    private void Grant(string eventName, bool isLookedADS)
    {
        Track(eventName);
        Logic.UseUpChest(isLookedADS: isLookedADS);
        var coins = Service<ParticleFlyingService>();
        coins.PlayFlyEffect(ParticleTypeEnum.Gold_Medium_Fly, Node.Position);
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECTDURING, coins.GetEffectDuring(ParticleTypeEnum.Gold_Medium_Fly));
        Close();
    }
}

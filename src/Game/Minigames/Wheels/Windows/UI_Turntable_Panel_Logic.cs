namespace Cinderline.Minigames.Wheels.Windows;

[UIView(Tags.UI_Turntable_Panel, 20, GetCusAdressEnum.Entries.UI_Turntable_Panel, PanelType.UINormal)]
public sealed class UI_Turntable_Panel_Logic : WindowLogic
{
    /// <summary>The daily spins after which a spin may offer a gift.</summary>
    public const int SpinsBeforeGift = 5;

    /// <summary>The row drawn last.</summary>
    public int rewardIndex { get; private set; }

    /// <summary>The prize of the spin under way, owed from the draw until its window pays it.</summary>
    private OwedReward? owed;

    public static NetWorkCD Cooldown => Record<NetWorkCDSaveData>().dic[NetWorkCdConfig.Turntable];

    private static List<TurntableConfigBaseData> Rows => Table<TurntableConfig>()._data;

    /// <summary>Asks for a spin: the first is free, every other takes an advert and a use of the day.</summary>
    public void RequestSpin(Callback spin)
    {
        var cooldowns = Service<NetworkCDTimeService>();
        if (Sdk.ADSPlaying || cooldowns.inNetworkRequest)
        {
            return;
        }

        if (Cooldown.IsFirstTime)
        {
            Cooldown.IsFirstTime = false;
            Track("slot_spinBtn_click");
            Spin(spin);
            return;
        }

        cooldowns.CheckNetWorkWithPanel(now =>
        {
            if (Cooldown.CurrentCD > 0)
            {
                return;
            }

            Track("slot_adsBtn_click");
            RewardedAdvert.Play(
                () =>
                {
                    Track("slot_Ads_success");
                    cooldowns.UseOnceAddCdTime(NetWorkCdConfig.Turntable, now);
                    Spin(spin);
                },
                startEvent: "slot_Ads_start");
        });
    }

    /// <summary>Draws a kind of prize, then a row of that kind. When nothing can be drawn, the last row stands.</summary>
    public int CountTargetReward()
    {
        var kinds = Rows.GroupBy(row => row.Type).ToList();
        var kind = kinds.ElementAtOrDefault(WeightedDraw.From(kinds.ConvertAll(rows => rows.Sum(row => row.TypeSlot))))?.Key;
        if (kind is null)
        {
            Log.Error("没有type :");
        }

        var drawn = WeightedDraw.From(Rows.ConvertAll(row => row.Type == kind ? row.NumSlot : 0));
        return rewardIndex = drawn < 0 ? rewardIndex : drawn;
    }

    /// <summary>The wheel has stopped: shows the prize.</summary>
    public void FinishSpin(Callback prizeShown)
    {
        if (Cooldown.DailyUseCount > SpinsBeforeGift)
        {
            Service<GiftService>().SecondTriggerSub.OnNext(SeondTriggerEnum.DailtTurntable);
        }

        Track($"slot_daily_{Cooldown.DailyUseCount}");
        var row = Rows[rewardIndex];
        Win.Open<UI_Turntable_Popup_Logic>(Tags.UI_Turntable_Popup, prize =>
        {
            prize.SetData(rewardIndex, row.GetSpriteFromReward());
            prize.Owed = owed;
            prizeShown();
        });
        if (row.Type == TurntableConfigBaseData.Money)
        {
            Track($"slot_bonus_timeJump{row.Num}");
        }
    }

    /// <summary>The prize is owed from the draw on, so that a game closed or killed before it is taken still pays it.</summary>
    private void Spin(Callback spin)
    {
        CountTargetReward();
        owed = Rows[rewardIndex].Owed() is { } prize ? OwedRewards.Owe(prize) : null;
        spin();
        Service<MissionService>().SetMisstionProgress(MissionType.turntableCount, MissionService.NoTarget, 0);
    }
}

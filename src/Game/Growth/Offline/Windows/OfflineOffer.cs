namespace Cinderline.Growth.Offline.Windows;

/// <summary>The offer of the launch window and of the offline popup: more for an advert or for diamonds, once an opening.</summary>
public abstract class OfflineOffer : WindowLogic
{
    public const int offlineMultiple = 6;

    private bool isTaken;

    /// <summary>The money of the absence, owed until the player answers.</summary>
    private OwedReward? owed;

    public ReactiveProperty<PaidAbsence> Absence { get; } = new();

    /// <summary>What the window's analytics events begin with.</summary>
    public abstract string EventPrefix { get; }

    protected abstract string Tag { get; }

    /// <summary>Looks after the rewards of an event that ended during the absence.</summary>
    public static void CheckEventRewards()
    {
        var ranking = Service<ActivityRankService>();
        if (ranking.CheckEventWorldInfo())
        {
            ranking.CheckActivityReward(true);
            ranking.SubUpdateEventState();
        }
    }

    /// <summary>
    /// Looks after those rewards as an offline window closes. While a launch is still greeting the player, the launcher offers them
    /// itself, with the check-in, once the welcome-back's coins have landed: offered here as well, they would show alone under the
    /// coins for a moment before the check-in came over them.
    /// </summary>
    public static void CheckEventRewardsOnClosing()
    {
        if (PerGame.Find<TrainLauncher>() is not { HasGreeted: false })
        {
            CheckEventRewards();
        }
    }

    public override void OnLogicEnter()
    {
        isTaken = false;
        Track($"{EventPrefix}_win_appear");
    }

    /// <summary>A window closed without an answer pays the money plainly.</summary>
    public override void OnLogicExit() => OwedRewards.Pay(owed);

    /// <summary>Takes the owed money that the window shows; whatever it held before is paid plainly.</summary>
    public void Hold(OwedReward? pay)
    {
        OwedRewards.Pay(owed);
        owed = pay;
    }

    public void WatchAdvert()
    {
        Track($"{EventPrefix}_AdsBtn_click");
        if (!isTaken && !Sdk.ADSPlaying)
        {
            RewardedAdvert.Play(
                () =>
                {
                    Track($"{EventPrefix}_Ads_show");
                    PayExtra(offlineMultiple);
                },
                startEvent: $"{EventPrefix}_Ads_start");
        }
    }

    public void AskForDiamonds()
    {
        Track($"{EventPrefix}_diamondBtn_click");
        Win.Open<UI_Offline_Popup2_Logic>(Tags.UI_Offline_Popup2, question => question.Offer = this);
    }

    /// <summary>Takes the diamonds and pays, unless there are too few or the offer is gone.</summary>
    public void BuyExtra()
    {
        if (!isTaken && owed is not null && Wallet.GetDiamond() >= UI_Offline_Popup2_Logic.Price)
        {
            Track($"{EventPrefix}_diamondWin_sure");
            TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, UI_Offline_Popup2_Logic.Price, false);
            PayExtra(UI_Offline_Popup2_Logic.offlineMultiple);
        }
    }

    /// <summary>Pays the money as it stands and closes.</summary>
    public virtual void Decline()
    {
        Track($"{EventPrefix}_closeBtn_click");
        if (OwedRewards.Settle(owed))
        {
            TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, owed.money, true);
        }

        Win.Close(Tag);
    }

    /// <summary>Whether the window stays under the receipt until that is confirmed.</summary>
    protected virtual bool WaitsForReceipt(int multiple) => false;

    private void PayExtra(int multiple)
    {
        if (isTaken || !OwedRewards.Settle(owed))
        {
            return;
        }

        // The whole sum is owed again at once, in the frame that took the diamonds, and the receipt pays it.
        isTaken = true;
        var absence = Absence.Value;
        var total = OwedRewards.Owe(new() { money = Math.Min(double.MaxValue, absence.Money * (multiple + 1)) });
        if (!WaitsForReceipt(multiple))
        {
            Win.Close(Tag);
        }

        Win.Open<UI_OfflineGather_Popup_Logic>(Tags.UI_OfflineGather_Popup, receipt =>
        {
            receipt.SetupPopup(absence, multiple, () => Win.Close(Tag));
            receipt.Hold(total);
        });
    }
}

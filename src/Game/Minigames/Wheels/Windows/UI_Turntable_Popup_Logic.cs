/*
 * Holds one wheel prize and hands it over when the player answers. SetData has to run first, since
 * it picks the prize row and, for a time jump, works out the money it is worth. After that either
 * GetReward or UseTimeJump answers; both settle Owed first and grant nothing if that fails.
 * OnLogicExit passes Owed on for payment when the window goes.
 */
namespace Cinderline.Minigames.Wheels.Windows;

[UIView(Tags.UI_Turntable_Popup, 20, GetCusAdressEnum.Entries.UI_Turntable_Popup, PanelType.UINormal)]
public sealed class UI_Turntable_Popup_Logic : WindowLogic
{
    private const int SecondsPerHour = 3600;
    private const int MinutesPerHour = 60;
    private const string TimeJumpTrophy = "11";

    public TurntableConfigBaseData Prize { get; private set; } = new();

    public Sprite? sp { get; private set; }

    public double TimeJumpMoneyNum { get; private set; }

    /// <summary>What the spin owes; the first answer takes it, and a window closed without one pays it plainly.</summary>
    public OwedReward? Owed { get; set; }

    private static FlyingRewardService Flights => Service<FlyingRewardService>();

    public void SetData(int rewardIndex, Sprite? sprite)
    {
        (Prize, sp) = (Table<TurntableConfig>()._data[rewardIndex], sprite);
        if (Prize.Type == TurntableConfigBaseData.Money)
        {
            TrainMessenger.Broadcast(TrainCmd.CACULATE_TIMEJUMP, 0);
            // Num counts hours here, so a prize of 2 asks for the money of 7200 seconds. The sum
            // is kept, so UseTimeJump pays the same figure that the window showed.
            TimeJumpMoneyNum = Service<ProduceLineService>().GetTimeJumpMoney(Prize.Num * SecondsPerHour);
        }
    }

    public override void OnLogicExit() => OwedRewards.Pay(Owed);

    /// <summary>Grants the prize and has it fly; a time jump is kept for later.</summary>
    public void GetReward()
    {
        // Settling comes before any grant, so a refused settlement leaves without paying, tracking
        // or flying anything.
        if (!OwedRewards.Settle(Owed))
        {
            return;
        }

        switch (Prize.PaidType)
        {
            case TurntableConfigBaseData.Crystal:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, Prize.Num, true);
                Track($"slot_bonus_diamond{Prize.Num}");
                Fly(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, Prize.Num, TriggerType.Turntable);
                break;
            case TurntableConfigBaseData.Ticket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, Prize.Num, true);
                Track($"slot_bonus_ticket{Prize.Num}");
                Fly(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, Prize.Num, TriggerType.None);
                break;
            case TurntableConfigBaseData.Money:
                Log.Info($"时间跳跃 加入道具  {Prize.Num}");
                Service<BuffsDataService>().TurntableAddTimeJump(Prize.Num);
                // A single item flies whatever the hours, because the jump goes to the shop as one
                // booster; its length went to the buffs above.
                Fly(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, 1, TriggerType.None);
                break;
        }
    }

    /// <summary>Pays a time jump's money now.</summary>
    public void UseTimeJump()
    {
        if (!OwedRewards.Settle(Owed))
        {
            return;
        }

        Service<AssetsService>().GAEvent_CommonJudge(AssetsEntryTypeEnum.BoosterBonus);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, TimeJumpMoneyNum, true);
        // The amount for the flying icons is the jump in minutes, 120 for a prize of 2 hours, and
        // not the money paid, which the broadcast above has already credited.
        var money = new SimpleItemArgs(
            ItemType.FlySimple_Item, [SimpleItemSprite.Money, SimpleItemSprite.Coin], Destination.Money, FlyItemNum.MoneyNum, Prize.Num * MinutesPerHour);
        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, money, TriggerType.Booster);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Money");
        TrainMessenger.Broadcast(TrainCmd.PLAYMONEYEFFECT);
        Service<MissionService>().SetMisstionProgress(MissionType.timejumpCount, MissionService.NoTarget, 0);
        MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
            TimeJumpTrophy, nameof(E_TrophyEvemt.trophy_text11), 1, E_TrophyBoolType.greaterThan, _Save: true, _NotRecord: false);
    }

    private static void Fly(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int amount, TriggerType trigger)
    {
        // The item must be in the list before the subject announces its icon's name.
        Flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], destination, cap, amount, trigger);
        Flights.flySubject.OnNext(icon.ToString());
    }
}

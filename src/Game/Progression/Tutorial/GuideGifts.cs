namespace Cinderline.Progression.Tutorial;

/// <summary>The three presents that introduce tickets, diamonds and chests.</summary>
public static class GuideGifts
{
    /// <summary>The values of <see cref="PlayerSaveData.GuideChestState"/> once the first rebirth has earned the chest.</summary>
    public const string ChestReady = "Ready", ChestOpened = "AlreadyOpen";

    /// <summary>The gold tickets of the first present, which pay for the first consultant.</summary>
    public const int Tickets = 50;

    /// <summary>The diamonds of the present at the first visit to the shop, which its notice says are for a first time jump.</summary>
    public const int Diamonds = 100;

    internal static void GiveTickets()
    {
        if (!Player.IsAleardyGetFreeGoldTicket)
        {
            Player.IsAleardyGetFreeGoldTicket = true;
            TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, Tickets, true);
            Fly(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, Tickets, TriggerType.None);
        }
    }

    internal static void GiveDiamonds()
    {
        Track("newPlayer_booster_freeDiamond");
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, Diamonds, true);
        Fly(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, Diamonds, TriggerType.Guide);
    }

    internal static void OfferWaitingChest()
    {
        if (Player.GuideChestState == ChestReady)
        {
            Win.Open(Tags.UI_RebirthReward_Popup);
        }
    }

    internal static void OpenChest()
    {
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN_IGNOREALLOW, 0);
        Track("newPlayer_deluxeChest_unlock");
        Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, chest =>
        {
            Player.GuideChestState = ChestOpened;
            chest.OpenGuideChest();
        });
    }

    private static void Fly(SimpleItemSprite icon, Destination counter, FlyItemNum cap, int amount, TriggerType trigger)
    {
        var flights = Service<FlyingRewardService>();
        flights.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [icon], counter, cap, amount, trigger);
        flights.flySubject.OnNext(icon.ToString());
    }
}

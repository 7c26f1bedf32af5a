namespace Cinderline.Events.Orders;

/// <summary>The points of the order activity and the chests that they earn.</summary>
public sealed class OrderChests
{
    private const string Gem = "Gem";
    private const string GoldTicket = "GoldTicket";
    private const string TimeJump = "TimeJump";
    private const string Asset = "Asset";

    private static OrderUserData Data => Record<OrderSaveData>()._data;

    private static List<OrderRewardInfo> Levels => Table<OrderRewardConfig>()._data;

    public static Sprite? GetRewardIcon(string kind)
    {
        var key = kind switch
        {
            Gem => "turntable_Icon_Diamo",
            GoldTicket => "turntable_Icon_GoldTicket",
            TimeJump => "turntable_Icon_TimeJump",
            _ => SkinOf(kind) is { } skin ? $"collect_Assets_{skin}" : null,
        };
        if (key is null)
        {
            Log.Error("key错误");
            return null;
        }

        return Icon(key);
    }

    /// <summary>The text beside a reward's picture: "x20", or the length of the time jump that so many minutes grant.</summary>
    public static string CountOf(string kind, int amount) => kind == TimeJump
        ? TimeJumps.TileTextOf(new(RewardTypes.TimeJump, BuffsDataService.BoosterIdOfMinutes(amount).ToString(MathfDouble.Punctuation), 1))
        : MathfDouble.Times(amount);

    /// <summary>Grants one reward of a chest.</summary>
    public static void JudgeRewardTypeEffect(string kind, int amount)
    {
        switch (kind)
        {
            case Gem:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, amount, true);
                Fly(SimpleItemSprite.Diamond, Destination.Diamond, FlyItemNum.DiamondNum, amount, TriggerType.None);
                break;
            case GoldTicket:
                TrainMessenger.Broadcast(TrainCmd.USERDATA_GOLDTICKET, amount, true);
                Fly(SimpleItemSprite.Ticket, Destination.Ticket, FlyItemNum.TicketNum, amount, TriggerType.UFO);
                break;
            case TimeJump:
                Service<BuffsDataService>().AddTimeJump(amount);
                Fly(SimpleItemSprite.TimeJump, Destination.Shop, FlyItemNum.Variable, 1, TriggerType.Turntable);
                break;
            default:
                GrantLivery(SkinOf(kind));
                break;
        }
    }

    public int GetScore() => Data.totalScore;

    public int GetReceivedNum() => Data.receivedNum;

    /// <summary>The position of the chest that the points go towards; once every chest is claimed, the last one.</summary>
    public int NextChest => Math.Min(Data.receivedNum, Levels.Count - 1);

    public OrderRewardInfo GetOrderRewardInfo(int position) => Levels[Math.Min(position, Levels.Count - 1)];

    /// <summary>The level row of the player's region, or the last row.</summary>
    public OrderRewardInfo GetOrderRewardInfo() => GetOrderRewardInfo((int)Player.CurrentRegion);

    /// <summary>The level that the stored score has reached.</summary>
    public int GetCurRewardLV() => Data.currentRewardLV;

    /// <summary>The level in whose range the score lies.</summary>
    public int CurRewardLV() => Levels.TakeWhile(level => level.ScoreMin <= Data.totalScore).LastOrDefault()?.ID ?? 0;

    /// <summary>How far the score has come through its level. The stored level lags when the score lands on a bound.</summary>
    public float GetChestItemProgre()
    {
        var level = GetOrderRewardInfo(CurRewardLV());
        return (float)(Data.totalScore - level.ScoreMin) / (level.ScoreMax - level.ScoreMin);
    }

    public void AddScore(int points)
    {
        Data.totalScore += points;
        JudgeCurRewardLV();
    }

    public void UpdateReceiveLV()
    {
        if (Data.getReceivedLV != Levels.Count && Levels.FindLastIndex(level => level.ScoreMax <= Data.totalScore) is >= 0 and var last)
        {
            Data.getReceivedLV = last;
        }
    }

    /// <summary>The last level whose chest the score has earned.</summary>
    public int GetReceiveLV()
    {
        UpdateReceiveLV();
        return Data.getReceivedLV;
    }

    /// <summary>The reward kind of a chest as it is granted: an asset keeps its skin number, an unknown kind becomes "".</summary>
    public static string GetReceivedRewardKey(string kind) => kind switch
    {
        TimeJump or Gem or GoldTicket => kind,
        _ when kind.Contains(Asset, StringComparison.Ordinal) => Asset + kind[(kind.IndexOf(Asset, StringComparison.Ordinal) + Asset.Length)..],
        _ => "",
    };

    public bool CanClaim() => Data.receivedNum < Levels.Count && Data.totalScore >= Levels[Data.receivedNum].ScoreMax;

    /// <summary>Opens the next chest if it has been earned.</summary>
    public bool JudgeGetReceivedReward()
    {
        JudgeCurRewardLV();
        if (!CanClaim())
        {
            return false;
        }

        var claim = new OrderReceiveRewardInfo { orderRewardInfo = Levels[Data.receivedNum] };
        Win.Open<UI_OrderChestReward_Panel_Logic>(Tags.UI_OrderChestReward_Panel, chest => chest.GetRewardInfo(claim));
        return true;
    }

    public void AddReceivedNum() => Data.receivedNum++;

    private static int? SkinOf(string kind) =>
        kind.Contains(Asset, StringComparison.Ordinal) && int.TryParse(kind.Replace(Asset, ""), out var skin) ? skin : null;

    private static void JudgeCurRewardLV()
    {
        var score = Data.totalScore;
        if (Data.currentRewardLV + 1 != Levels.Count && Levels.FindLast(level => level.ScoreMin < score && score != level.ScoreMax) is { } reached)
        {
            Data.currentRewardLV = reached.ID;
        }
    }

    private static void GrantLivery(int? skin)
    {
        var assets = Service<AssetsService>();
        var id = assets.AssetsConfigs.ToList().FindIndex(row => row.Skin == skin);
        if (id >= 0)
        {
            PlaySound(assets.QualitySound(id));
            Service<FlyingRewardService>().AddAssetToFlyList(id, isNew: !assets.AddAssets(id));
            Service<FlyingRewardService>().flySubject.OnNext("ChestReward");
        }
    }

    private static void Fly(SimpleItemSprite icon, Destination destination, FlyItemNum cap, int amount, TriggerType trigger)
    {
        TrainMessenger.Broadcast(
            TrainCmd.ADDCHESTITEMDATATOFLYLIST, new SimpleItemArgs(ItemType.FlySimple_Item, [icon], destination, cap, amount), trigger);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, icon.ToString());
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Cinderline.Shop.Purchases;

/// <summary>
/// Rewards between the moment they are decided and the moment the player takes them. A window owes its reward as soon as it decides
/// it and settles the debt in the same frame as it pays; whatever is still owed when the game is closed or killed is paid by the next
/// start of its world. The debt lives in the world's main record, which is only written together with all the others, so a save holds
/// each reward either owed or paid, never both. Owing and settling each save everything at the end of their frame, by when whatever
/// drew or paid the reward has done so too: no kill undoes a reward once it is shown, and none draws it again.
/// </summary>
public static class OwedRewards
{
    /// <summary>Puts a decided reward on the current world's record until <see cref="Settle"/> takes it off.</summary>
    public static OwedReward Owe(OwedReward reward)
    {
        Player.owedRewards.Add(reward);
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        return reward;
    }

    /// <summary>Takes the reward off the record. True when it was still owed: the caller then pays it, in whatever way it shows.</summary>
    public static bool Settle([NotNullWhen(true)] OwedReward? reward)
    {
        if (reward is null || !Player.owedRewards.Remove(reward))
        {
            return false;
        }

        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        return true;
    }

    /// <summary>Pays, without a flight, everything the current world still owes from before.</summary>
    public static void PayOwed()
    {
        foreach (var reward in Player.owedRewards.ToArray())
        {
            Log.Info($"补发奖励 {Json.Write(reward)}");
            Pay(reward);
        }
    }

    /// <summary>Settles the reward and pays it plainly, as a window does that is left without an answer.</summary>
    public static void Pay(OwedReward? reward)
    {
        if (!Settle(reward))
        {
            return;
        }

        if (reward.money > 0)
        {
            Wallet.AddOrSubMoney(reward.money, isAdd: true);
        }

        if (reward.diamonds > 0)
        {
            Wallet.AddOrSubDiamond(reward.diamonds, isAdd: true);
        }

        if (reward.goldTickets > 0)
        {
            Wallet.AddOrSubGoldTicket(reward.goldTickets, isAdd: true);
        }

        if (reward.timeJumpHours > 0)
        {
            Service<BuffsDataService>().TurntableAddTimeJump(reward.timeJumpHours);
        }

        if (reward.praise > 0)
        {
            Service<StationBuildService>().AddStationBuildPraiseValue(reward.praise);
        }

        reward.assets.ForEach(asset => Service<AssetsService>().AddAssets(asset));
        reward.usesBack.ForEach(Service<NetworkCDTimeService>().GiveBackUse);
    }

    /// <summary>
    /// Before an event world is dropped with its event, pays what of its debt outlives it: diamonds, which the main world keeps. Its
    /// money, tickets, time jumps and collectibles were the event's own, and end with it.
    /// </summary>
    public static void PayWhatOutlives(WorldCount world)
    {
        var records = PlayerDataManager.Inst;
        if (world == WorldCount.normal || records.LoadedOrStored<PlayerSaveData>(world) is not { owedRewards.Count: > 0 } left)
        {
            return;
        }

        foreach (var reward in left.owedRewards.ToArray())
        {
            Log.Info($"活动结束, 补发奖励 {Json.Write(reward)}");
            left.owedRewards.Remove(reward);
            if (reward.diamonds > 0)
            {
                Wallet.AddOrSubDiamond(reward.diamonds, isAdd: true);
            }
        }
    }
}

namespace Cinderline.Minigames.Flyers;

/// <summary>Stores the chests caught from flying objects, times them and opens them.</summary>
[Observer("UFOChestService")]
public sealed class UFOChestService : BasicGameService
{
    public readonly Subject<UFOBaseUserData> ufoChestAddSub = new();
    public readonly Subject<UFOBaseUserData> ufoChestRemoveSub = new();

    /// <summary>True shows the bar's chests, false hides them.</summary>
    public readonly Subject<bool> ufoChestHidenSub = new();

    public List<UFOBaseUserData> ufoUserData => Record<UFOUserData>().uFOBaseUserDatas;

    public bool HasRateUFOChest() => ufoUserData.Exists(chest => chest.Type == EUFOType.RateChest);

    /// <summary>Whether the chest opens only after a wait.</summary>
    public bool IsNetWorkChest(UFOBaseUserData data) => data.Type is EUFOType.ufo1Chest or EUFOType.ufo2Chset or EUFOType.ufo3Chest;

    /// <summary>Opens the chest's window.</summary>
    public void ClickUFOChest(UFOBaseUserData data)
    {
        // TODO
    }

    /// <summary>Grants a chest and removes it.</summary>
    public void GetUFOChestReward(UFOBaseUserData data, int cost, bool isLookedADS)
    {
        // TODO
    }
}

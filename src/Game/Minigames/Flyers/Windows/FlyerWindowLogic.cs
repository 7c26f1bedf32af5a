namespace Cinderline.Minigames.Flyers.Windows;

/// <summary>A window that may have been opened for a chest of the bar.</summary>
public abstract class FlyerWindowLogic : WindowLogic
{
    public bool isChest;
    public UFOBaseUserData curUFOData;

    public override void OnLogicEnter() => isChest = false;

    /// <summary>Grants the window's chest, if it has one that is not used up yet.</summary>
    public void UseUpChest(int cost = 0, bool isLookedADS = false)
    {
        if (isChest)
        {
            isChest = false;
            Service<UFOChestService>().GetUFOChestReward(curUFOData, cost, isLookedADS);
        }
    }
}

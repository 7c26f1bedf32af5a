namespace Cinderline.Engine.Services;

/// <summary>The store that sells the game's goods.</summary>
public interface IStore
{
    /// <summary>Asks the player to buy. <paramref name="finished"/> is told once, on a later frame, whether they did.</summary>
    void Purchase(StoreGoods goods, Action<bool> finished);
}

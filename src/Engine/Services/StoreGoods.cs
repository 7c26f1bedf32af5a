namespace Cinderline.Engine.Services;

/// <summary>What a purchase is for.</summary>
/// <param name="Id">Names the goods in the log.</param>
/// <param name="Name">What the player is shown, in their language ("500 diamonds").</param>
/// <param name="Icon">The key of a sprite that shows the goods, if there is one.</param>
public sealed record StoreGoods(string Id, string Name, string? Icon = null);

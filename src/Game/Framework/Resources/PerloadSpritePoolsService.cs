using DynamicSprite = Cinderline.Framework.Resources.GetCusAdressEnum.DynamicSprite;

namespace Cinderline.Framework.Resources;

/// <summary>Loads, at start-up, the sprites that screens swap at run time, and then hands them out at once.</summary>
[ResService("PerLoadSpritePoolService")]
public sealed class PerloadSpritePoolsService : IResService
{
    private readonly Dictionary<DynamicSprite, Sprite> spDic = [];

    public void OnStart(Callback finishCB)
    {
        var keys = EnumStatic.GetArrayByType<DynamicSprite>();

        // Hundreds of drawings, few of which show in the first minutes: their reading goes on after the game has started.
        ResManager.Inst.LoadSpritesAtHand(
            sprites =>
            {
                foreach (var (key, sprite) in keys.Zip(sprites))
                {
                    spDic.Add(key, sprite);
                }

                finishCB();
            },
            keys.Select(key => key.ToString()));
    }

    public Sprite? GetSpriteInPool(DynamicSprite key) => spDic.GetValueOrDefault(key);

    /// <summary>The sprite of exactly this name; null for any other text.</summary>
    public Sprite? GetSpriteInPool(string? name) =>
        PoolHasSpiret(name) ? GetSpriteInPool(EnumStatic.EnumParseByStr<DynamicSprite>(name!)) : null;

    /// <summary>Whether the name is one of the keys, whether or not its sprite has arrived.</summary>
    public bool PoolHasSpiret(string? name) => EnumStatic.IsMemberName<DynamicSprite>(name);
}

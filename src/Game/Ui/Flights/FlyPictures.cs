/*
 * Turns a kind of flying icon into the sprite for the current world and remembers the result. The
 * lookup picks a key by kind and world, loads its icon and stores it by kind alone. Because the
 * world is not part of the stored key, Clear must run on a change of world, or the old world's
 * icons stay in use.
 */
using static Cinderline.Framework.Resources.GetCusAdressEnum;

namespace Cinderline.Ui.Flights;

/// <summary>The pictures of flying icons in the current world.</summary>
internal sealed class FlyPictures
{
    private readonly Dictionary<SimpleItemSprite, Sprite?> tempSpriteDict = [];

    public void Clear() => tempSpriteDict.Clear();

    public Sprite? Of(SimpleItemSprite kind)
    {
        if (!tempSpriteDict.TryGetValue(kind, out var picture))
        {
            // A failure is stored as null too, so each kind logs its error once until Clear.
            tempSpriteDict[kind] = picture = KeyOf(kind, (int)CurrentWorld) is { } key ? Icon(key) : null;
            if (picture is null)
            {
                Log.Error($"-------------------找不到{kind}这个Sprite呀！----------------");
            }
        }

        return picture;
    }

    /// <summary>
    /// Token has no row and BuildPoint only one for world 0, so other requests for them give null.
    /// </summary>
    private static DynamicSprite? KeyOf(SimpleItemSprite kind, int world) => (kind, world) switch
    {
        (SimpleItemSprite.Diamond, _) => DynamicSprite.Masonry_Effects,
        (SimpleItemSprite.Ticket, 2) => DynamicSprite.Goldticket_ActivitvAsset,
        (SimpleItemSprite.Ticket, _) => DynamicSprite.Goldticket,
        (SimpleItemSprite.TimeJump, _) => DynamicSprite.shop_Effects,
        (SimpleItemSprite.Money, _) => DynamicSprite.Money_Effects,
        (SimpleItemSprite.Coin, 1) => DynamicSprite.Gold_ActivityUFO_Effects,
        (SimpleItemSprite.Coin, 2) => DynamicSprite.Event_feitubi,
        (SimpleItemSprite.Coin, _) => DynamicSprite.Gold_Effects,
        (SimpleItemSprite.BuildPoint, 0) => DynamicSprite.Construction_resources,
        _ => null,
    };
}

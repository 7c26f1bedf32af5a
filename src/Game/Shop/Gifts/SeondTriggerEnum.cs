namespace Cinderline.Shop.Gifts;

/// <summary>The moments at which a gift offer may be shown again.</summary>
public enum SeondTriggerEnum
{
    X3Diamond,
    DailtTurntable,
    x5UFO,
    EveryTime,
}

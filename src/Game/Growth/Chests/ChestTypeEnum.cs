namespace Cinderline.Growth.Chests;

/// <summary>The kinds of chest. Tables and rewards use the member names, saves the numbers.</summary>
public enum ChestTypeEnum
{
    free,
    regular,
    special,
    map,
    ufo1,
    ufo2,
    ufo3,
    none,
}

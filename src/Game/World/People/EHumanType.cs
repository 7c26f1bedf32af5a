namespace Cinderline.World.People;

/// <summary>The kinds of people aboard; a special one is a line's manager.</summary>
public enum EHumanType
{
    Normal,
    Special,
    Adviser,
    Thief,
    Robber,
}

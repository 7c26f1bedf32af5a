namespace Cinderline.Progression.MilestoneBook;

/// <summary>An area's unlock condition as it is written in the table.</summary>
public sealed class UnlockAreaOriginData
{
    public int id;
    public string unlockType = "";
    public double unlockNum;

    /// <summary>How many times <see cref="unlockNum"/> is multiplied by a thousand.</summary>
    public int unlockEXP;

    public int Rarity;
}

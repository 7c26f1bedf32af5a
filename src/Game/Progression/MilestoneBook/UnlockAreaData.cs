namespace Cinderline.Progression.MilestoneBook;

/// <summary>What it takes to unlock an area.</summary>
public sealed record UnlockAreaData(int AreaID, string UnlockType, double UnlockNum, int Rarity);

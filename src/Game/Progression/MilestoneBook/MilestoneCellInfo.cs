/*
 * Copies one row of the milestone table into read-only fields when a line's list is built, for the
 * cells to draw from.
 */
namespace Cinderline.Progression.MilestoneBook;

/// <summary>A milestone as one line's list shows it.</summary>
public sealed class MilestoneCellInfo(int position, MilestoneData.BasicData row)
{
    public const string Reached = "unlock";
    public const string NotReached = "lock";

    /// <summary>The row's position in its group.</summary>
    public readonly int Id = position;

    public readonly int UnLockID = row.UnLockID;
    public readonly int UnlockCount = row.UnlockCount;
    public readonly string BuffType = row.BuffType;
    public readonly int BuffTarget = row.BuffTarget;
    public readonly double BuffPower = row.BuffPower;
    public readonly string LanguageKey = row.LanguageKey;
    /// <summary>
    /// Settled once here, so a milestone reached later shows as such only after the list is built
    /// again.
    /// </summary>
    public readonly string ItemState = row.Complete ? Reached : NotReached;
}

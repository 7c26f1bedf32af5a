namespace Cinderline.Progression.Tutorial;

/// <summary>One-shot marks of the tutorial, and requests for where a window should open next.</summary>
[DataStruct("GuideUnlockData", "GuideUnlockData")]
public sealed class GuideUnlockData : PlainRecord
{
    /// <summary>The opening cutscene has been played.</summary>
    public bool isFinishBeginAnim;

    public bool ShopJumpChest;
    public bool ShopJumpBooster;
    public bool ManagerJumpToCounselor;
    public bool ManagerJumpToFame;
    public bool isFirstResetFinish;
    public bool IsLoginInFB;

    /// <summary>The daily events' window has been opened once, which lets the next new feature call the player.</summary>
    [AddedLater] public bool isDailyEventsSeen;

    /// <summary>The coal's button has been tapped once, as <see cref="isDailyEventsSeen"/>.</summary>
    [AddedLater] public bool isCoalSeen;

    /// <summary>
    /// The mailbox has been opened once with mail waiting (<see cref="Introductions.Answer"/>), as <see cref="isDailyEventsSeen"/>.
    /// This mark and the next two came after the others: a game stored before them has them set, so that it keeps its dots as they
    /// were and no dot calls for what its player has long seen.
    /// </summary>
    [AddedLater] public bool isMailSeen = true;

    /// <summary>The collection, or its liveries from elsewhere, has been opened once with a livery not looked at, as <see cref="isMailSeen"/>.</summary>
    [AddedLater] public bool isLiveriesSeen = true;

    /// <summary>The props' window has been opened once with a prop in it, as <see cref="isMailSeen"/>.</summary>
    [AddedLater] public bool isPropsSeen = true;

    /// <summary>
    /// The new features call the player one at a time (<see cref="Introductions"/>). Set for a new player only: a game saved before
    /// that keeps its dots as they were, whatever its progress.
    /// </summary>
    [AddedLater] public bool isIntroducingInTurn;

    /// <summary>By <see cref="Introduction"/>: the seconds of play for which each has called the player without an answer.</summary>
    [AddedLater] public List<double> introductionSeconds = [];

    /// <summary>0 until the record has been loaded from a save once.</summary>
    public int GuideVersion;

    protected override void FillNew() => (isIntroducingInTurn, isMailSeen, isLiveriesSeen, isPropsSeen) = (true, false, false, false);

    public override void OnLoadOldData(string playerJsonStr)
    {
        base.OnLoadOldData(playerJsonStr);
        GuideVersion = GuideVersion == 0 ? 1 : GuideVersion;
    }
}

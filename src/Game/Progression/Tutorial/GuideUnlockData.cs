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

    /// <summary>0 until the record has been loaded from a save once.</summary>
    public int GuideVersion;

    public override void OnLoadOldData(string playerJsonStr)
    {
        base.OnLoadOldData(playerJsonStr);
        GuideVersion = GuideVersion == 0 ? 1 : GuideVersion;
    }
}

/*
 * Wraps the event standing for storage; both load paths replace the object before signalling
 * completion, so a reference to it kept from before a load goes stale.
 */
namespace Cinderline.Events.Ranking;

/// <summary>Keeps the player's event standing. The ranking uses the main world's copy.</summary>
[DataStruct("ActivityUserData", "ZoRavovUrodu.ActivityUserData")]
public sealed class ActivityUserData : BasicUserDataEntity
{
    public ActivityBaseUserData data = new();

    public override void OnLoadNewData()
    {
        data = new ActivityBaseUserData();
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        data = Json.ReadStored<ActivityBaseUserData>(playerJsonStr);
        SendLoadingCompletedMsg();
    }

    /// <summary>
    /// Hands over the live object itself, not a copy.
    /// </summary>
    public override object OnSaveData() => data;
}

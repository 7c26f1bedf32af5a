namespace Cinderline.Framework.Saving;

/// <summary>Saves everything every two minutes, and single records on request.</summary>
[Observer("AutoSaveDataService")]
public sealed class AutoSaveDataService : BasicGameService
{
    public const float IntervalSeconds = 120;

    public override void OnStart() => Subscriptions.Every(IntervalSeconds, PlayerDataManager.Inst.SaveAllUserData);

    public void SaveDataByType<T>() where T : BasicUserDataEntity => PlayerDataManager.Inst.GetInstanceToSaveData<T>();

    public void SaveDataByType<T>(WorldCount world) where T : BasicUserDataEntity => PlayerDataManager.Inst.GetInstanceToSaveData<T>(world);

    public void SaveTrophyData() => SaveDataByType<TrophyDataSystem>(WorldCount.normal);
}

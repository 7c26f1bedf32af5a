namespace Cinderline.Framework.Saving;

/// <summary>Saves everything every two minutes, and single records on request.</summary>
[Observer("AutoSaveDataService")]
public sealed class AutoSaveDataService : BasicGameService
{
    public const float IntervalSeconds = 120;

    public override void OnStart() => Subscriptions.Every(IntervalSeconds, PlayerDataManager.Inst.SaveAllUserData);

    public void SaveDataByType<T>() where T : BasicUserDataEntity => PlayerDataManager.Inst.GetInstanceToSaveData<T>();

    public void SaveDataByType<T>(WorldCount world) where T : BasicUserDataEntity => PlayerDataManager.Inst.GetInstanceToSaveData<T>(world);

    /// <summary>After a chest's draw. Everything is written at the end of the frame, not just the props and assets: alone, they
    /// would outlast a crash without whatever paid for the chest, which could then be opened again, and the frame may yet take the
    /// chest out of its queue.</summary>
    public void SaveAssetPrpsData() => PlayerDataManager.Inst.SaveAllAtEndOfFrame();

    /// <summary>When the shop closes. Everything is written at the end of the frame, not just the booster and banner counts, so
    /// that a crash cannot keep a purchase's count without what it granted.</summary>
    public void SavePurchasData() => PlayerDataManager.Inst.SaveAllAtEndOfFrame();

    public void SaveTrophyData() => SaveDataByType<TrophyDataSystem>(WorldCount.normal);
}

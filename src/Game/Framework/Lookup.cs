namespace Cinderline.Framework;

/// <summary>
/// Short ways to what every feature needs; in scope everywhere. Unlike the managers' getters, they throw when it is absent.
/// </summary>
public static class Lookup
{
    /// <summary>The player record of the current world.</summary>
    public static PlayerSaveData Player => Record<PlayerSaveData>();

    public static UserDataServices Wallet => Service<UserDataServices>();

    /// <summary>The clock, the test groups, advert readiness and sharing.</summary>
    public static CustomSDKSupervisorDemo Sdk => CustomSDKSupervisorDemo._ins;

    public static ObjectsPoolsService ObjectPools => ResManager.Inst.GetGameServer<ObjectsPoolsService>();

    public static WorldCount CurrentWorld => PlayerDataManager.Inst.CurrentWorld;

    public static bool InMainWorld => CurrentWorld == WorldCount.normal;

    public static T Service<T>() where T : class => TrainGameManager.Inst.GetGameService<T>() ?? throw Absent<T>();

    public static T Table<T>() where T : BasicDataEntity => DataManager.Inst.Find<T>() ?? throw Absent<T>();

    /// <summary>The current world's record.</summary>
    public static T Record<T>() where T : BasicUserDataEntity => PlayerDataManager.Inst.Find<T>(CurrentWorld) ?? throw Absent<T>();

    /// <summary>The main world's record, whichever world the player is in.</summary>
    public static T MainRecord<T>() where T : BasicUserDataEntity => PlayerDataManager.Inst.Find<T>(WorldCount.normal) ?? throw Absent<T>();

    /// <summary>Whether the flag that opens a feature is set.</summary>
    public static bool IsUnlocked(UnlockFunction flag) => Service<PlayerGuideService>().GetUnlock(flag);

    /// <summary>The sprite of this key, preloaded or not.</summary>
    public static Sprite Icon(string key) => ResManager.Inst.GetSprite(key);

    public static Sprite Icon(GetCusAdressEnum.DynamicSprite key) => Icon(ResManager.GetEnumStr(key));

    /// <summary>Starts an effect from its beginning; nothing before the audio service runs.</summary>
    public static void PlaySound(string clipName) => TrainGameManager.Inst.GetGameService<GameAudioService>()?.PlaySound(clipName);

    /// <summary>Plays an effect on top of any earlier playing of it.</summary>
    public static void PlaySoundOneShot(string clipName) =>
        TrainGameManager.Inst.GetGameService<GameAudioService>()?.PlaySoundOneShot(clipName);

    /// <summary>Sends an analytics design event.</summary>
    public static void Track(string eventName, float value = CustomSDKSupervisor.NoValue) =>
        CustomSDKSupervisor.GADesignEvent_NoKey(eventName, value);

    /// <summary>Sends a first-time event if its flag is still set, and clears the flag. True when it was sent.</summary>
    public static bool TrackOnce(ref bool isFirstTime, string eventName)
    {
        if (!isFirstTime)
        {
            return false;
        }

        isFirstTime = false;
        Track(eventName);
        return true;
    }

    private static InvalidOperationException Absent<T>() => new($"{typeof(T).Name} is not registered, or not loaded yet.");
}

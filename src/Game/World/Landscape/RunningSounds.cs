namespace Cinderline.World.Landscape;

/// <summary>The sounds of the train under way, arriving and leaving.</summary>
public sealed class RunningSounds(BackGroupManager world)
{
    public const string Loop = "Train_Loop";

    private const float TickSeconds = 0.1f;
    private const double FirstLoopDelay = 2;

    private static readonly ImmutableArray<string> soundKeys = ["Train_Clack1", "Train_Clack2", "Train_Clack3", "Train_Clack4", "Train_Clack5"];

    private int curSoundIndex;
    private float curSoundTime;

    private static GameAudioService Audio => Service<GameAudioService>();

    private bool IsCruising => world.speed.Value >= BackGroupManager.CruiseSpeed
        && !(world.isBrakeing.Value || world.isStoping.Value || world.isStarting.Value || world.changeingRegion.Value);

    public void Begin()
    {
        var bag = world.Lifetime;
        if (MainRecord<GuideUnlockData>().isFinishBeginAnim)
        {
            Audio.PlayCurrentMapMisic();
        }

        if (!Record<DesignEventData>().isFirstProductFinish)
        {
            bag.After(FirstLoopDelay, PlayLoop);
        }

        bag.Every(TickSeconds, Clack);
        bag.On(world.isSprinting.Where(sprinting => sprinting), () => PlayOnce("train_turbo"));
        bag.On(world.isBrakeing.Where(braking => braking), () =>
        {
            Audio.StopAudio(Loop);
            PlayOnce("Train_Arrive");
        });
        bag.On(world.isStarting.Where(starting => starting), () => PlayOnce("Train_Leave"));
        bag.On(world.isStarting.Where(starting => !starting), PlayLoop);
        bag.On(world.changeingRegion.Skip(1).Where(changing => !changing), PlayLoop);
    }

    private static void PlayLoop() => Audio.PlaySound(Loop, loop: true, isDynamic: true);

    private static void PlayOnce(string clip) => Audio.PlaySoundOneShot(clip, loop: false, isDynamic: true);

    private void Clack()
    {
        if (!IsCruising)
        {
            return;
        }

        curSoundTime += TickSeconds;
        if (curSoundTime >= world.curSoundInterval)
        {
            PlayOnce(soundKeys[curSoundIndex]);
            curSoundIndex = (curSoundIndex + 1) % soundKeys.Length;
            curSoundTime = 0;
        }
    }
}

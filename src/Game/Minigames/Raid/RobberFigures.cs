/*
 * Puts two robber figures into the world for one raid and takes them out again. Arrive gets both
 * from HumansManager, gives fighting strength to the one on foot and sets the rider beside the
 * engine. FightManager then calls KeepPace every frame, hands Robber to the duel, and drops this
 * object right after Dismiss, so the figures are not recycled twice.
 */
namespace Cinderline.Minigames.Raid;

/// <summary>The rider who gallops beside the engine during a raid, and the robber on foot, who waits out of sight.</summary>
internal sealed class RobberFigures(HumansManager people, SteamTrainItem engine, HumansItem Robber_horse, HumansItem RobberItem)
{
    private const int RobberId = 0;
    private const int RiderId = 1;
    private const float BehindBuffers = 0.3f;
    private const float BesideRails = -0.3f;
    private const float OutOfSight = 5000;
    private const float StandingSpeed = 0.01f;
    private const float FacingRight = -1;
    private const string Gallop = "walk1";

    public HumansItem Robber => RobberItem;

    public static RobberFigures? Arrive(SteamTrainManager train, JsonData_Math strength)
    {
        var engine = train.GetTrainItem(0);
        var front = engine.bounds.Max.X;
        var people = HumansManager.Ins;
        people?.ActiveHuman(RiderId, 0, EHumanType.Robber, front);
        // He waits 5000 units beyond the engine's front until the duel sets him beside a manager.
        people?.ActiveHuman(RobberId, 0, EHumanType.Robber, front + OutOfSight);
        if (people?.GetHumanItem(RiderId, EHumanType.Robber) is not { } rider
            || people.GetHumanItem(RobberId, EHumanType.Robber) is not { } robber)
        {
            return null;
        }

        robber.setHumanFightData(strength.HP, strength.ATK);
        // With the engine's front at x = 12, the rider is placed at (11.7, -0.3).
        var RobberDefaultPos = new Vector3(front - BehindBuffers, BesideRails, 0);
        rider.HumanPuppet.SetSkin("1p");
        rider.SetPos(RobberDefaultPos, FacingRight, Gallop, 0);
        rider.Node.LocalPosition = RobberDefaultPos;
        return new(people, engine, rider, robber);
    }

    /// <summary>The horse runs as fast as the train, and stands when it stands.</summary>
    public void KeepPace()
    {
        var (horse, speed) = (Robber_horse.HumanPuppet, engine.GetAniSpeed());
        var isRunning = speed > StandingSpeed;
        horse.TimeScale = isRunning ? speed : 1;
        // IsPlaying is checked so that the gallop starts once when the train moves off, instead of
        // restarting on every frame.
        if (isRunning && !horse.IsPlaying)
        {
            horse.Play(Gallop, loop: true);
        }
        else if (!isRunning && horse.IsPlaying)
        {
            horse.Stop();
        }
    }

    public void Dismiss()
    {
        foreach (var figure in (ReadOnlySpan<HumansItem>)[Robber_horse, RobberItem])
        {
            // Stopped and taken off HumansManager first, because the pool may hand the figure out
            // again.
            figure.StopAllAction();
            people.RemoveCorrespondingItem(figure.humanID, EHumanType.Robber, figure);
            ResManager.Inst.GetGameServer<RobberPoolService>().RecycleHuman(figure);
        }
    }
}

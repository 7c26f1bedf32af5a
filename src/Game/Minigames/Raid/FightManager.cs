namespace Cinderline.Minigames.Raid;

/// <summary>Brings robbers to the train and sees them off. The train adds it to its own node.</summary>
public sealed class FightManager : Component
{
    /// <summary>True from a robber's arrival until a while after the raid.</summary>
    public readonly ReactiveProperty<bool> isRobber = new(false);

    /// <summary>Cleared by others to hold raids off.</summary>
    public bool trigger = true;

    public bool isFight;

    /// <summary>The robber who came last.</summary>
    public JsonData_Math? TempRobberMath;

    public static FightManager? ins => PerGame.Find<FightManager>();

    /// <summary>The level of the next robber.</summary>
    public int NowRobberID
    {
        get;
        set => field = Math.Max(0, Math.Min(value, Table<RobberMathData>().GetRobberCount() - 1));
    }

    /// <summary>Ends the raid.</summary>
    public void EveryUpdateReset(bool ClearRobber)
    {
        // TODO
    }

    protected override void Start() => PerGame.Set(this);
}

namespace Cinderline.Minigames.Raid;

/// <summary>
/// The robber on foot against the managers of the running lines, one after another. Both sides strike at once; the robber keeps
/// his wounds from one manager to the next.
/// </summary>
internal sealed class RobberDuel : IDisposable
{
    public const float ApproachSeconds = 0.4f;
    /// <summary>How near the two must be for blows to land: from where they stand, and a little before.</summary>
    public const float StrikeReach = 0.45f;
    public const float StrikeInterval = 1;
    public const float HandoverSeconds = 1;

    /// <summary>Where the robber steps in beside a manager, before both close the gap.</summary>
    private const float StartGap = 0.8f;

    /// <summary>How far the manager steps forward to meet the robber.</summary>
    private const float ManagerStep = 0.05f;

    /// <summary>How far apart the two stand while they fight: a figure's width and some air, so that neither hides the other.</summary>
    private const float StandApart = 0.35f;

    /// <summary>The two who fight are drawn before the passengers around them.</summary>
    private const int InFront = 10;

    private readonly HumansItem robber;
    private readonly Queue<(int Line, HumansItem Manager)> waiting;
    private readonly List<HumansItem> fought = [];
    private readonly DuelEffects effects;
    private readonly Action<bool> over;
    private readonly CompositeDisposable timers = [];
    private (int Line, HumansItem Manager)? current;
    private float sinceStrike;

    private RobberDuel(HumansItem robber, IEnumerable<(int, HumansItem)> managers, DuelEffects effects, Action<bool> over)
    {
        (this.robber, waiting, this.effects, this.over) = (robber, new(managers), effects, over);
        effects.ShowBar(robber);
        Next();
    }

    public bool IsOver { get; private set; }

    /// <summary>Starts a duel, when the robber has anybody to fight. <paramref name="over"/> hears whether the robber was beaten.</summary>
    public static RobberDuel? Begin(HumansItem robber, IReadOnlyList<SingleProductionLine> lines, DuelEffects effects, Action<bool> over)
    {
        var people = HumansManager.Ins;
        var vip = Table<RobberVIPMathData>();
        var managers = new List<(int, HumansItem)>();
        foreach (var line in lines.Where(static line => line.Active && line.Auto))
        {
            if (people?.GetHumanItem(line.ID, EHumanType.Special) is { } manager && vip.FindHumanForId(line.ID) is { } row)
            {
                var strength = Strength(line);
                manager.setHumanFightData(row.ParameterHP * strength, row.ParameterATK * strength);
                managers.Add((line.ID, manager));
            }
        }

        return managers.Count == 0 ? null : new(robber, managers, effects, over);
    }

    /// <summary>The digits of a line's whole earnings a second, times the multipliers of the asset that it wears.</summary>
    public static float Strength(SingleProductionLine line)
    {
        var perSecond = Math.Floor(line.PerSecond(line.CurrentProfit));
        var digits = perSecond < 10 ? 1 : (int)Math.Floor(Math.Log10(perSecond)) + 1;
        var worn = Service<AssetsService>().GetEquiping(line.ID).Aggregate(1d, static (product, factor) => product * factor);
        return (float)(digits * worn);
    }

    /// <summary>One frame of the fight.</summary>
    public void Step(float delta)
    {
        if (IsOver || current is not { Manager: var manager })
        {
            return;
        }

        sinceStrike += delta;
        if (Math.Abs(robber.Node.X - manager.Node.X) >= StrikeReach || sinceStrike < StrikeInterval)
        {
            return;
        }

        sinceStrike = 0;
        (robber.isAtking, manager.isAtking) = (true, true);
        var (dealt, taken) = (robber.Atk, manager.Atk);
        manager.Dama(dealt, () => effects.Hit(manager, dealt));
        robber.Dama(taken, () => effects.Hit(robber, taken));
        // Both blows land together, so the exchange is heard once.
        PlaySound("Raid_Blow");
        if (robber.HP <= 0)
        {
            End(robberBeaten: true);
        }
        else if (manager.HP <= 0)
        {
            Defeated(manager);
        }
    }

    public void Dispose()
    {
        timers.Dispose();
        effects.Clear();
        robber.Node.SortingOrder = null;
        foreach (var manager in fought)
        {
            manager.Node.SortingOrder = null;
            manager.FightOver();
            manager.ResetPos(0);
        }
    }

    private void Next()
    {
        if (!waiting.TryDequeue(out var next))
        {
            End(robberBeaten: false);
            return;
        }

        current = next;
        var manager = next.Manager;
        fought.Add(manager);
        ProduceLineOpeartion.FocusCamera(next.Line);
        effects.ShowBar(manager);

        (robber.Node.SortingOrder, manager.Node.SortingOrder) = (InFront, InFront);
        var home = manager.Node.LocalPosition;
        robber.Node.LocalPosition = home with { X = home.X + StartGap };
        robber.SetPos(robber.Node.LocalPosition, 1, "walk", 0);
        manager.SetPos(home, -1, "walk", 0);
        var stand = home with { X = home.X + ManagerStep };
        manager.Actions.Glide(stand, ApproachSeconds);
        robber.Actions.Glide(stand with { X = stand.X + StandApart }, ApproachSeconds);

        // The first blows land as soon as the two meet.
        sinceStrike = StrikeInterval;
    }

    private void Defeated(HumansItem manager)
    {
        current = null;
        effects.HideBar(manager);
        manager.PlayAnimation("idle", loop: true);
        timers.After(HandoverSeconds, Next);
    }

    private void End(bool robberBeaten)
    {
        IsOver = true;
        current = null;
        over(robberBeaten);
    }
}

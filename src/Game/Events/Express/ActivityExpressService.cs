/*
 * Runs the express event from entering its world to leaving it. `BeginWorldEvent` loads the
 * tables, `FinishLoading` builds the player and field, and from then on `Update` runs every frame.
 * `_isEnd` means waiting for a tap on the start sign, `_isBegin` a trip under way, and neither
 * that the train is braking to a halt. `BeginGame` starts a trip, `StopStation` settles it and
 * returns to waiting. `visit` owns whatever lasts for one stay, and `EndWorldEvent` clears it.
 */
namespace Cinderline.Events.Express;

/// <summary>
/// The express event: trips between stations with birds to fend off. It is not registered, so it runs only where it and
/// <see cref="ControllerService"/> are handed to <see cref="TrainGameManager.Adopt"/>.
/// </summary>
public sealed class ActivityExpressService : BasicGameService
{
    private const string WorldName = "Express";
    private const int _stopTime = 300;
    private const int _createTime = 10;
    private const float UsualStartSeconds = 4;
    private const int StopCountDownAfterwards = 180;

    public readonly Subject<bool> _warning = new();

    /// <summary>Whether a trip is running.</summary>
    public readonly Subject<bool> _beginAction = new();

    /// <summary>Whether the train stands between two trips.</summary>
    public readonly Subject<bool> _endAction = new();

    public ExpressPlayer? _player;
    public bool _inWorld;
    public bool _isBegin;
    public bool _isEnd;
    public bool _left;
    public bool _right;
    public bool _up;
    public int _wave;
    public int _diffcult = 1;
    public float _diffcultPrama = 1;
    public float _diffcultSpeed = 1;
    public int _currentLifeScore;
    public int _currentScore;
    public int _currentComoboScore;
    public int _currentAllScore;
    public float _currentScorePrama = 1;

    private readonly CompositeDisposable visit = [];
    /// <summary>
    /// The names of the buffs a mine can still give; those at their top level are taken out until
    /// the trip ends.
    /// </summary>
    private readonly List<string> _buffPool = [];
    private readonly List<ActivitySkill> _skillList = [];
    private int _maxWave = 10;
    private int _maxDiffcult;
    private int _diffcultNum;
    private float _cd;

    public ExpressTables Tables { get; private set; } = new();

    public ExpressField? Field { get; private set; }

    private static BackGroupManager World => BackGroupManager.ins!;

    /// <summary>
    /// For code that runs only between `FinishLoading` and `EndWorldEvent`; outside that span it
    /// throws.
    /// </summary>
    private ExpressPlayer Hero => _player ?? throw new InvalidOperationException("The express world has not been entered.");

    public override void OnStart() => Subscriptions.On(Service<GameEventService>().ChangeWorldMapSub, world =>
    {
        // `_inWorld` makes a repeated message for the same world harmless: entering and leaving
        // each happen once.
        if (world == WorldName && !_inWorld)
        {
            BeginWorldEvent();
        }
        else if (world != WorldName && _inWorld)
        {
            EndWorldEvent();
        }
    });

    public void BeginWorldEvent()
    {
        _inWorld = true;
        visit.On(Service<GameEventService>().FinishChangeMapSub, FinishLoading);
        LoadConfig();
    }

    public void FinishLoading()
    {
        // Drops the subscription that led here, so this runs once per visit; `visit` is then
        // filled anew with the player, the field and the frame loop.
        visit.Clear();
        _player = new ExpressPlayer(this).AddTo(visit);
        Win.Open(Tags.UI_ExpressBattle);
        Win.Open(Tags.UI_ExpressStatic);
        // Losing the last life ends the trip at once. The `_isBegin` test ignores life changes
        // between trips.
        visit.On(_player._lifeChange.Where(_ => _isBegin && Hero._life <= 0), () => StopStation(inStation: false));
        Field = new ExpressField(SteamTrainManager.Instance!).AddTo(visit);
        World.publicStagnation = true;
        HaltAtAStation();
        visit.On(Every.Frame, Update);
        _isEnd = true;
        _beginAction.OnNext(_isBegin);
        _endAction.OnNext(true);
    }

    public void EndWorldEvent()
    {
        (_inWorld, _isBegin, _isEnd) = (false, false, false);
        RemoveSkills();
        visit.Clear();
        Win.Close(Tags.UI_ExpressBattle);
        Win.Close(Tags.UI_ExpressStatic);
        (_player, Field) = (null, null);
        // Undoes the hold set in `FinishLoading` and sends the train on, so that ordinary travel
        // resumes.
        World.publicStagnation = false;
        Depart(StopCountDownAfterwards);
    }

    /// <summary>
    /// The lower limit is applied last, so the result is at least 1 even while `_maxDiffcult` is
    /// still 0 before the tables have loaded.
    /// </summary>
    public void ChangeDiffcult(int step) => _diffcult = Math.Max(1, Math.Min(_maxDiffcult, _diffcult + step));

    public void LevelUp()
    {
        // The cost is read before `Hero.LevelUp()`, as it belongs to the grade being left, and is
        // charged only when that call succeeds.
        var cost = Tables.Grade(Hero._level).Int("Up_consume");
        if (cost < Hero._integral && Hero.LevelUp())
        {
            Hero.ChangeIntegral(-cost);
        }
    }

    /// <summary>A mine is kept when every buff is already at its best.</summary>
    public void OpenMine()
    {
        if (Hero._mineNum <= 0 || _buffPool.Count == 0)
        {
            return;
        }

        // The draw returns a position in the pool, where a buff with weight 3 comes up three times
        // as often as one with weight 1.
        var name = _buffPool[WeightedDraw.From(_buffPool.ConvertAll(buff => Tables.Buff(buff).Int("Weight")))];
        Hero.JoinBuff(name);
        if (Hero._buffList[name]._level == Tables.Buff(name).Int("Level"))
        {
            _buffPool.Remove(name);
        }

        Hero.ChangeMine(-1);
    }

    public void DoSkill(int id)
    {
        var row = Hero.FindConfig(id);
        // A skill needs a cooldown of exactly 0 and at least its price in points; otherwise
        // nothing is spent.
        if (Hero._skillCd[id] != 0 || Hero._integral < row.Int("consume"))
        {
            return;
        }

        visit.On(ObjectPools.AllocateMono<ActivitySkill>(), effect => Cast(effect, row));
        Hero.ChangeIntegral(-row.Int("consume"));
        Hero.SetSkillCd(id);
        Hero.SetSkillLevel(id);
    }

    public void RemoveSkill(ActivitySkill effect)
    {
        ObjectPools.RecycleMono(effect);
        _skillList.Remove(effect);
    }

    private static void HaltAtAStation()
    {
        World.trainStartDuration = 0;
        World.TrainBrake(0);
        StationController.Instance!.EnforcePlaceStation();
    }

    private static void Depart(int secondsToNextStop)
    {
        (World.trainStartDuration, World.stopCountDown) = (UsualStartSeconds, secondsToNextStop);
        World.TrainEnforcementStart();
    }

    private void LoadConfig()
    {
        Tables = new();
        Tables.Load(() =>
        {
            (_maxWave, _maxDiffcult) = (Math.Max(_maxWave, Tables.LastWave), Tables.LastDifficulty);
            InitBuffPool();
        });
    }

    private void InitBuffPool()
    {
        _buffPool.Clear();
        _buffPool.AddRange(Tables.BuffNames);
    }

    private void Cast(ActivitySkill effect, CommonConfig.Row row)
    {
        _skillList.Add(effect);
        effect.Node.SetParent(SteamTrainManager.Instance!.trainItems[1].Node);
        (effect.Node.LocalPosition, effect.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        ResManager.Inst.LoadAssetAsync<Template>(row.Text("Prefab"), (picture, handle) =>
        {
            ResManager.Inst.Release(handle);
            // The skill may have been removed while its prefab loaded; only one still in the list
            // is set up.
            if (_skillList.Contains(effect))
            {
                effect.Init(
                    picture.Instantiate(), row.Int("killPrama"), row.Int("scorePrama"), row.Int("life"), new(row.Float("goalScale")),
                    row.Int("Shock"), row.Int("Duration"));
            }
        });
    }

    private void RemoveSkills() => _skillList.ToList().ForEach(RemoveSkill);

    private void Update()
    {
        var input = Service<ControllerService>();
        // The pointer released by a short press, or -1 when there is none or it lies over the
        // interface, so presses on buttons do not also hit the world.
        var tap = input.GetMouseUpShortDown() is >= 0 and var pointer && input.GetUiRay(pointer) is [] ? pointer : -1;
        if (_isEnd)
        {
            if (input.TryGetRayHit(ExpressField.StartSign, tap, out _))
            {
                BeginGame();
            }
        }
        else if (!_isBegin)
        {
            // `Brake` has already ended the trip; the result waits until the train really stands.
            if (World.isStoping.Value)
            {
                StopStation(inStation: true);
            }
        }
        else if (World.isBrakeing.Value)
        {
            Brake();
        }
        else
        {
            CountToNextWave();
            if (input.TryGetRayHit(ExpressField.SkyLayer, tap, out _))
            {
                Field!.MarkTap(Camera.Main!.ScreenToWorld(Pointer.Position));
            }
        }
    }

    private void BeginGame()
    {
        Field!._needObject.SetActive(false);
        Depart(_stopTime);
        (_wave, _cd) = (0, 0);
        // Cancels bursts left over from the previous trip, which the spawners would otherwise send
        // as soon as `_isBegin` is true.
        Array.ForEach(Field._factory, spawner => spawner.SetNumber(0, 0));
        Hero.ComputeBuff();
        Hero.StartCooling();
        var row = Tables.Difficulty(_diffcult);
        (_diffcultPrama, _diffcultNum, _diffcultSpeed) = (row.Float("Up_profit"), row.Int("Up_number"), row.Float("Up_speed"));
        (_isBegin, _isEnd) = (true, false);
        _endAction.OnNext(false);
        _beginAction.OnNext(true);
    }

    private void CountToNextWave()
    {
        if (_cd <= 0 && _wave != _maxWave)
        {
            _wave++;
            // 300 / 10 gives 30 seconds between waves. `_cd` starts at 0, so the first wave comes
            // on the first running frame.
            _cd = _stopTime / _createTime;
            ChangeWave();
        }
        else
        {
            _cd -= Time.Delta;
        }
    }

    /// <summary>
    /// Shuffles the three directions and uses as many as the wave's row asks for. The birds are
    /// shared by whole division: 20 over 3 directions make 6 for each spawner. Index 0 is up, 1
    /// left and 2 right, as the flags set at the end show.
    /// </summary>
    private void ChangeWave()
    {
        int[] order = [0, 1, 2];
        for (var i = 0; i < order.Length; i++)
        {
            var other = Dice.Range(0, order.Length);
            (order[i], order[other]) = (order[other], order[i]);
        }

        var row = Tables.Wave(_wave);
        var (number, bursts) = (row.Ints("Number"), row.Ints("Wave"));
        var birds = _diffcultNum + Dice.Range(number[0], number[1]);
        var used = order.Take(row.Int("Direction")).ToList();
        foreach (var spawner in used.Select(index => Field!._factory[index]))
        {
            spawner._birdWeight = [.. row.Ints("Type").Zip(row.Ints("weight"))];
            // The `+ 1` lets the table's upper burst count be drawn too, since `Dice.Range` leaves
            // out its upper end.
            spawner.SetNumber(birds / used.Count, Dice.Range(bursts[0], bursts[1] + 1));
        }

        (_up, _left, _right) = (used.Contains(0), used.Contains(1), used.Contains(2));
    }

    private void Brake()
    {
        _isBegin = false;
        _beginAction.OnNext(false);
    }

    /// <summary>
    /// Reached in two ways. When the train has come to rest, braking is already done; when the
    /// lives run out, the birds are cleared and the train is halted here first.
    /// </summary>
    private void StopStation(bool inStation)
    {
        RemoveSkills();
        Field!._needObject.SetActive(true);
        if (!inStation)
        {
            Array.ForEach(Field._factory, spawner => spawner.RemoveAll());
            HaltAtAStation();
            Brake();
        }

        // Reads the trip's figures from `Hero`, so it has to come before `Hero.Init()`, and it
        // fills the public result fields before the result window opens.
        Compute(inStation);
        Win.Open(Tags.Activity_Settlement_Pop_up);
        (_up, _left, _right) = (false, false, false);
        _warning.OnNext(true);
        InitBuffPool();
        Hero.Init();
        _isEnd = true;
        _endAction.OnNext(true);
    }

    /// <summary>
    /// With a difficulty factor of 1.5, life 3, score 20 and combo 7 give 45; a score factor of 1.5
    /// then makes 67.5, cut to 67, which goes to both the history score and the points. A failed
    /// trip scores 0 and earns one mine instead.
    /// </summary>
    private void Compute(bool success)
    {
        (_currentLifeScore, _currentScore, _currentComoboScore, _currentScorePrama) =
            success ? (Hero._life, Hero._score, Hero._maxComobo, Hero._scorePrama) : (0, 0, 0, 1);
        _currentAllScore = (int)(_diffcultPrama * (_currentLifeScore + _currentScore + _currentComoboScore));
        if (success)
        {
            var total = (int)(_currentScorePrama * _currentAllScore);
            Hero.ChangeHistoryScore(total);
            Hero.ChangeIntegral(total);
        }
        else
        {
            Hero.ChangeMine(1);
        }
    }
}

/*
 * Holds the player's state for the event and announces changes through subjects that the displays
 * follow. Points, levels, mines and the best score go through Read and Store to the text record;
 * life, score, combo, cooldowns and buffs live in memory. Init resets a trip's values,
 * StartCooling starts the clock for the skills, and the end of a trip stops it. Buffs act by
 * changing the factors that RemoveLife, SetSkillCd and other code read, and CleanBuff puts those
 * back to neutral.
 */
using System.Globalization;

namespace Cinderline.Events.Express;

/// <summary>The player of the express event: life, score, points, skills, mines and buffs.</summary>
public sealed class ExpressPlayer : IDisposable
{
    public const int SkillCount = 3;

    private const int TopSkillLevel = 10;
    private const int MostMines = 5;
    private const string SkillKey = "Activity_Express_skill";
    private const string PointsKey = "Activity_Express_Integral";
    private const string LevelKey = "Activity_Express_PlayerLevel";
    private const string BestKey = "Activity_Express_HistoryScore";
    private const string MinesKey = "Activity_Express_MineNum";

    /// <summary>The largest count or score a stored text may hold, as for every other record's whole number.</summary>
    private const int MostStored = 1 << 28;

    /// <summary>
    /// The bool subjects carry true as a bare signal; listeners read the new values from the
    /// fields, so a field must be set before its subject fires.
    /// </summary>
    public readonly Subject<bool> _lifeChange = new();
    public readonly Subject<bool> _integralChange = new();
    public readonly Subject<bool> _scoreChange = new();
    public readonly Subject<bool> _skillCdChange = new();
    public readonly Subject<bool> _skillLevelChange = new();
    public readonly Subject<bool> _levelChange = new();
    public readonly Subject<int> _mineChange = new();

    /// <summary>A new buff, or null when all are cleared.</summary>
    public readonly Subject<ActivityBuff?> _buffChange = new();

    public readonly Dictionary<int, int> _skillLevel = [];
    public readonly Dictionary<int, int> _skillConsume = [];
    public readonly Dictionary<int, int> _skillCd = [];
    public readonly Dictionary<int, int> _skillMaxCd = [];
    public readonly OrderedDictionary<string, ActivityBuff> _buffList = [];
    public readonly int _maxLevel;
    public int _level;
    public int _life;
    public int _maxLife;
    public int _comobo;
    public int _maxComobo;
    public int _score;
    public int _historyScore;
    public int _integral;
    public int _mineNum;
    public int _hurtPrama = 1;
    public float _scorePrama = 1;
    /// <summary>
    /// The floor for life in RemoveLife; 0 unless a buff raises it, and CleanBuff sets it back.
    /// </summary>
    public int _minLife;

    /// <summary>The share of the combo that survives being hurt.</summary>
    public float _finishCombo;
    /// <summary>
    /// Factor on a skill's full cooldown, applied when the cooldown starts; one already running is
    /// not changed.
    /// </summary>
    public float _cdPrama = 1;

    private readonly OrderedDictionary<string, string> stored = Record<CommonData>().data;
    private readonly CompositeDisposable timers = [];
    private readonly ExpressTables tables;
    private readonly IDisposable followsTrips;

    public ExpressPlayer(ActivityExpressService service)
    {
        // The tables must have loaded by now, since the grade and skill rows are read at once.
        tables = service.Tables;
        _maxLevel = Math.Max(1, tables.LastGrade);
        for (var id = 1; id <= SkillCount; id++)
        {
            // Gives each id an entry, which CoolDown needs for its first subtraction.
            _skillCd[id] = 0;
            TakeSkillLevel(id, Read(SkillKey + id, 1, TopSkillLevel));
        }

        (_integral, _level) = (Read(PointsKey, 0, MostStored), Read(LevelKey, 1, _maxLevel));
        (_historyScore, _mineNum) = (Read(BestKey, 0, MostStored), Read(MinesKey, 0, MostMines));
        _life = _maxLife = tables.Grade(_level).Int("hp");
        // Runs when a trip ends: the clock stops and the skills become ready at once.
        followsTrips = service._beginAction.Where(isRunning => !isRunning).Subscribe(_ =>
        {
            timers.Clear();
            // Larger than any cooldown, so each one lands on 0 through the clamp.
            CoolDown(int.MaxValue);
        });
    }

    public void Init()
    {
        (_score, _comobo, _maxComobo, _life) = (0, 0, 0, _maxLife);
        _lifeChange.OnNext(true);
        _integralChange.OnNext(true);
        _scoreChange.OnNext(true);
        CleanBuff();
    }

    public void StartCooling()
    {
        // Drops the earlier clock first; with two running, cooldowns would fall by two a second.
        timers.Clear();
        timers.Every(1, () => CoolDown(1));
    }

    public void RemoveLife(int lost)
    {
        _life = Math.Max(_minLife, _life - lost);
        // The fraction is cut off: a combo of 7 with a share of 0.5 leaves 3, and the neutral
        // share of 0 ends the combo.
        _comobo = (int)(_finishCombo * _comobo);
        _scoreChange.OnNext(true);
        _lifeChange.OnNext(true);
    }

    public void SetScore(int gained)
    {
        _score += gained;
        // The combo is raised before the comparison, so the new hit already counts towards the
        // longest one.
        _maxComobo = Math.Max(_maxComobo, ++_comobo);
        _scoreChange.OnNext(true);
    }

    public CommonConfig.Row FindConfig(int id) => tables.Skill(id, _skillLevel[id]);

    public void SetSkillCd(int id)
    {
        // Cut to whole seconds: a factor of 0.8 on 12 seconds gives 9.
        _skillCd[id] = (int)(_cdPrama * _skillMaxCd[id]);
        _skillCdChange.OnNext(true);
    }

    /// <summary>
    /// Raises the level by one and reloads cost and cooldown; at the top level nothing happens and
    /// no signal is sent. The price is not taken here.
    /// </summary>
    public void SetSkillLevel(int id)
    {
        if (_skillLevel[id] < TopSkillLevel)
        {
            TakeSkillLevel(id, Store(SkillKey + id, _skillLevel[id] + 1));
            _skillLevelChange.OnNext(true);
        }
    }

    public void ChangeMine(int change)
    {
        // A change that would pass the limit is dropped whole, not cut down: with 4 mines, adding
        // 2 leaves 4.
        if (_mineNum + change <= MostMines)
        {
            _mineNum = Store(MinesKey, _mineNum + change);
            _mineChange.OnNext(_mineNum);
        }
    }

    public void ChangeIntegral(int change)
    {
        _integral = Store(PointsKey, _integral + change);
        _integralChange.OnNext(true);
    }

    /// <summary>
    /// A lower score than the best writes the old best again, so callers need not compare first.
    /// </summary>
    public void ChangeHistoryScore(int score) => _historyScore = Store(BestKey, Math.Max(_historyScore, score));

    /// <summary>
    /// Also refills life to the new level's maximum. False means the top level was already reached
    /// and nothing changed.
    /// </summary>
    public bool LevelUp()
    {
        if (_level >= _maxLevel)
        {
            return false;
        }

        _level = Store(LevelKey, _level + 1);
        _life = _maxLife = tables.Grade(_level).Int("hp");
        _levelChange.OnNext(true);
        _lifeChange.OnNext(true);
        return true;
    }

    /// <summary>
    /// The first time, the buff starts with the row's first value and is announced. After that the
    /// held buff takes the value at its _level, then raises the level, without a signal. That index
    /// has to lie within the row's values, or the read throws. The factors change when ComputeBuff
    /// runs, not here.
    /// </summary>
    public void JoinBuff(string name)
    {
        var row = tables.Buff(name);
        var values = row.Floats("Value");
        if (_buffList.TryGetValue(name, out var held))
        {
            held._value = values[held._level++];
            return;
        }

        _buffList[name] = new(name, row.Text("Icon"), row.Text("Type"), values[0], row.Text("Content"));
        _buffChange.OnNext(_buffList[name]);
    }

    public void ComputeBuff()
    {
        // Goes in the order of joining, which the ordered dictionary keeps.
        foreach (var buff in _buffList.Values)
        {
            buff.Compute(this);
        }
    }

    public void CleanBuff()
    {
        (_hurtPrama, _scorePrama, _minLife, _finishCombo, _cdPrama) = (1, 1, 0, 0, 1);
        _buffList.Clear();
        _buffChange.OnNext(null);
    }

    public void Dispose()
    {
        timers.Dispose();
        followsTrips.Dispose();
    }

    private void TakeSkillLevel(int id, int level)
    {
        // Must come before the next line, because FindConfig picks the row by the level stored
        // here.
        _skillLevel[id] = level;
        (_skillConsume[id], _skillMaxCd[id]) = (FindConfig(id).Int("consume"), FindConfig(id).Int("CD"));
    }

    private void CoolDown(int seconds)
    {
        for (var id = 1; id <= SkillCount; id++)
        {
            _skillCd[id] = Math.Max(0, _skillCd[id] - seconds);
        }

        _skillCdChange.OnNext(true);
    }

    /// <summary>
    /// The stored number, or a new player's <paramref name="fallback"/> in its place when the text is none or lies outside what the
    /// game writes there, from the fallback up to <paramref name="most"/>: a level beyond the table would find no row.
    /// </summary>
    private int Read(string key, int fallback, int most) =>
        int.TryParse(stored.GetValueOrDefault(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= fallback && value <= most
            ? value
            : Store(key, fallback);

    /// <summary>
    /// Hands the value back so that callers set the record and the field in one statement, which
    /// keeps the two equal.
    /// </summary>
    private int Store(string key, int value)
    {
        stored[key] = $"{value}";
        return value;
    }
}

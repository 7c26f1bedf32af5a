using System.Text.Json.Serialization;

namespace Cinderline.Ui.Flights;

/// <summary>How the icons of one kind of reward fly.</summary>
public sealed class SingleFlyItemController
{
    /// <summary>The main controller is used instead of this one.</summary>
    public bool isControledByMianController = true;

    public float flyTime = 0.3f;
    public Curve flyMoveCurve = Curve.Empty;
    public Curve flyScaleCurve = Curve.Empty;
    public bool isCurveFly;

    /// <summary>The largest sideways step of a bent path from one point to the next.</summary>
    public float flyCurveRange = 0.3f;

    public int flyCurvePointCount = 4;

    /// <summary>The sound at the start of a batch; only diamonds play theirs.</summary>
    public string clipName = "";

    public List<RewradLevel> rewradLevelList = [];

    /// <summary>The number of icons that the last fitting row asks for; null when none fits.</summary>
    public int? LevelCount(TriggerType trigger, int amount)
    {
        var anyAmount = trigger is not (TriggerType.Booster or TriggerType.DiamondShop);
        return trigger > TriggerType.DiamondShop
            ? null
            : rewradLevelList.FindLast(row => row.triggerType == trigger && (anyAmount || (row.min <= amount && amount <= row.max)))?.num;
    }

    /// <summary>The tween that takes a node to its target.</summary>
    public Tween Move(Node node, Vector3 target) => isCurveFly && flyMoveCurve.HasKeys
        ? node.TweenPath(BentPath(node.Position.Flat(), target.Flat()), flyTime).Eased(flyMoveCurve)
        : node.TweenPosition(target, flyTime).Eased(Ease.InCirc).Eased(flyMoveCurve);

    private IEnumerable<Vector3> BentPath(Vector2 from, Vector2 to)
    {
        var step = new Vector2(PerGame.Get<VisualDice>().Range(-flyCurveRange, flyCurveRange), 0);
        var last = Math.Max(1, flyCurvePointCount - 1);
        return Enumerable.Range(0, last).Select(i => (Vector2.Lerp(from, to, (float)i / last) + step * i).WithZ()).Append(to.WithZ());
    }

    /// <summary>An icon count for rewards of one origin; the range counts only for boosters and the diamond shop.</summary>
    public sealed class RewradLevel
    {
        [JsonConverter(typeof(JsonStringEnumConverter))]
        public TriggerType triggerType;

        public int min;
        public int max;
        public int num;
    }
}

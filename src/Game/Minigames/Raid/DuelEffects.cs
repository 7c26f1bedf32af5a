namespace Cinderline.Minigames.Raid;

/// <summary>What a duel shows over its fighters: a bar of what each has left, the number of every blow and a flash where it lands.</summary>
internal sealed class DuelEffects(Template damageText, Template hpBar, Template hit)
{
    public static readonly Color ManagerBar = Color.Parse("#8fd64a");
    public static readonly Color RobberBar = Color.Parse("#e2604a");

    private const float DamageSeconds = 0.9f;
    private const float HitSeconds = 0.6f;
    private const float NumberOffset = 0.3f;

    /// <summary>The width of the bar's fill in the world, as drawn.</summary>
    private const float FillWidth = 0.44f;

    private readonly Dictionary<HumansItem, Node> bars = [];
    private readonly CompositeDisposable fading = [];

    public IReadOnlyDictionary<HumansItem, Node> Bars => bars;

    public void ShowBar(HumansItem figure)
    {
        if (!bars.TryGetValue(figure, out var bar))
        {
            bar = hpBar.Instantiate(figure.Node);
            bars[figure] = bar;
            bar.Require<SpriteView>("Fill").Color = figure.type == EHumanType.Robber ? RobberBar : ManagerBar;
        }

        bar.SetActive(true);
        Refresh(figure);
    }

    public void HideBar(HumansItem figure)
    {
        if (bars.TryGetValue(figure, out var bar))
        {
            bar.SetActive(false);
        }
    }

    /// <summary>A blow of <paramref name="amount"/> that <paramref name="figure"/> has just taken.</summary>
    public void Hit(HumansItem figure, float amount)
    {
        Refresh(figure);
        var place = figure.Node.Parent;
        var number = damageText.Instantiate(place);
        // Both sides are struck at once, so each number rises on its own side of the pair.
        var outward = figure.type == EHumanType.Robber ? NumberOffset : -NumberOffset;
        number.LocalPosition = figure.Node.LocalPosition with { X = figure.Node.X + outward };
        number.Require<Label>("Text").Text = $"-{MathfDouble.GetDoubleUnitdoubleStr(amount)}";
        number.Require<ClipPlayer>().Play();
        var flash = hit.Instantiate(place);
        flash.LocalPosition = figure.Node.LocalPosition;
        flash.Require<ParticlePlayMono>().PlayAllParticle();
        flash.Require<ClipPlayer>().Play();
        fading.After(DamageSeconds, number.Destroy);
        fading.After(HitSeconds, flash.Destroy);
    }

    public void Clear()
    {
        fading.Clear();
        foreach (var bar in bars.Values)
        {
            bar.Destroy();
        }

        bars.Clear();
    }

    /// <summary>The bar shrinks from its right end and reads the right way round whichever way its figure faces.</summary>
    private void Refresh(HumansItem figure)
    {
        var bar = bars[figure];
        bar.LocalScale = bar.LocalScale with { X = Math.Abs(bar.LocalScale.X) * Math.Sign(figure.Node.LocalScale.X) };
        var fill = bar.Require<SpriteView>("Fill").Node;
        var left = figure.MaxHp > 0 ? Math.Clamp(figure.HP / figure.MaxHp, 0, 1) : 0;
        fill.LocalScale = fill.LocalScale with { X = left };
        fill.X = -FillWidth * (1 - left) / 2;
    }
}

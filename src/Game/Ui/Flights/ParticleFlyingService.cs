/*
 * Plays particle flights by kind, either to a counter on the screen or to a given world point.
 * OnStart requests the templates, and CreateEffects later files one ParticleFly for each under the
 * kind that its key names; until then a lookup logs an error and nothing plays. Gold flies as a
 * pair, coins with banknotes, and only the coins carry the caller's callback. Playing a kind again
 * while it still flies replaces the earlier call's target and callback.
 */
using static Cinderline.Ui.Flights.ParticleTypeEnum;

namespace Cinderline.Ui.Flights;

/// <summary>Streams clouds of coins, notes, diamonds or tickets across the screen. Each kind has one effect, which is replayed.</summary>
[Observer("ParticleFlyService")]
public sealed class ParticleFlyingService : BasicGameService
{
    private const string GoldSound = "getGem_l";

    /// <summary>
    /// The counters are in screen coordinates; InWorld converts them each time an effect is played.
    /// </summary>
    private static readonly Vector2 MoneyCounter = new(Screen.Width / 2, Screen.Height - 80);
    private static readonly Vector2 DiamondCounter = new(150, Screen.Height - 80);
    private static readonly Vector2 TicketCounter = new(150, Screen.Height - 180);

    private readonly Dictionary<ParticleTypeEnum, ParticleFly> particleFlyDic = [];

    /// <summary>Files and looks up a flight of each kind, on a list of its own.</summary>
    internal static void Rehearse()
    {
        Dictionary<ParticleTypeEnum, ParticleFly?> flights = [];
        foreach (var type in Enum.GetValues<ParticleTypeEnum>())
        {
            flights[type] = null;
            _ = flights.TryGetValue(type, out _);
        }
    }

    /// <summary>
    /// The world variants, such as UFOGold_Small_Fly, are not counted, because callers pass the
    /// plain kind and GoldOfWorld picks the variant.
    /// </summary>
    public static bool IsGoldEffect(ParticleTypeEnum type) =>
        type is Gold_Small_Fly or Gold_Medium_Fly or Gold_Large_Fly or Gold_UFO_Fly or Gold_x5UFO_Fly;

    public static bool IsDimondEffect(ParticleTypeEnum type) => type is Diamond_Fly or Diamond_Turntable_Fly;

    public static bool IsTicketEffect(ParticleTypeEnum type) => type is Ticket_Fly or Ticket_Turntable_Fly;

    /// <summary>The banknotes that fly along with a kind of gold.</summary>
    public static ParticleTypeEnum GetDeputyGoldEffect(ParticleTypeEnum type) => type switch
    {
        Gold_Small_Fly => Money_Small_Fly,
        Gold_Medium_Fly => Money_Medium_Fly,
        Gold_Large_Fly => Money_Large_Fly,
        Gold_UFO_Fly => Money_UFO_Fly,
        Gold_x5UFO_Fly => Money_x5UFO_Fly,
        _ => default,
    };

    public static ParticleTypeEnum GetParticleType(string name) => EnumStatic.EnumParseByStr<ParticleTypeEnum>(name);

    public override void OnStart() =>
        ResManager.Inst.LoadAssetsAsync<Template>([GetCusAdressEnum.Labels.FlyEffect], (templates, _) => CreateEffects(templates));

    /// <summary>Flies to the counter of the kind. <paramref name="particleEnd"/> runs for every particle that arrives.</summary>
    public void PlayFlyEffect(ParticleTypeEnum type, Vector3 start, Callback? particleEnd = null)
    {
        if (!IsGoldEffect(type))
        {
            // Whatever is neither gold nor diamond takes the ticket counter, so Praise_Small_Fly
            // would go there too.
            Play(type, start, InWorld(IsDimondEffect(type) ? DiamondCounter : TicketCounter), particleEnd);
            return;
        }

        PlaySound(GoldSound);
        // The notes get no callback, otherwise it would run for their arrivals as well as for the
        // coins'.
        Play(GetDeputyGoldEffect(type), start, InWorld(MoneyCounter), null);
        Play(GoldOfWorld(type, (int)CurrentWorld), start, InWorld(MoneyCounter), particleEnd);
    }

    /// <summary>Flies to a world point, in silence and in the main world's gold.</summary>
    public void PlayFlyEffect(ParticleTypeEnum type, Vector3 start, Vector3 target, Callback? particleEnd = null)
    {
        Play(type, start, target, particleEnd);
        // The check must come first: for a kind that is not gold, GetDeputyGoldEffect returns the
        // default, which is Diamond_Fly.
        if (IsGoldEffect(type))
        {
            Play(GetDeputyGoldEffect(type), start, target, null);
        }
    }

    /// <summary>
    /// An effect that is not loaded counts as lasting 0 seconds, after GetFlyEffect has logged the
    /// error.
    /// </summary>
    public float GetEffectDuring(ParticleTypeEnum type) => GetFlyEffect(type)?.During ?? 0;

    public ParticleFly? GetFlyEffect(ParticleTypeEnum type)
    {
        if (!particleFlyDic.TryGetValue(type, out var effect))
        {
            Log.Error($"ParticleFlyService: 当前载入项没有 {type} 此粒子特效");
        }

        return effect;
    }

    private static Vector3 InWorld(Vector2 screen) => Win.Manager.uiSuiteTran.mUICamera.ScreenToWorld(screen).WithZ();

    /// <summary>
    /// World 0 keeps the kind, world 1 takes the UFO set and any other world the asset set. Only
    /// Large and Medium keep their size there: Gold_x5UFO_Fly in world 1 becomes UFOGold_Small_Fly,
    /// while its notes remain Money_x5UFO_Fly.
    /// </summary>
    private static ParticleTypeEnum GoldOfWorld(ParticleTypeEnum gold, int world) => (world, gold) switch
    {
        (0, _) => gold,
        (1, Gold_Large_Fly) => UFOGold_Large_Fly,
        (1, Gold_Medium_Fly) => UFOGold_Medium_Fly,
        (1, _) => UFOGold_Small_Fly,
        (_, Gold_Large_Fly) => AssetGold_Large_Fly,
        (_, Gold_Medium_Fly) => AssetGold_Medium_Fly,
        _ => AssetGold_Small_Fly,
    };

    private void Play(ParticleTypeEnum type, Vector3 start, Vector3 target, Callback? particleEnd) =>
        GetFlyEffect(type)?.PlayParticleFly(start, target, particleEnd);

    private void CreateEffects(IEnumerable<Template> templates)
    {
        // The UI camera shows nothing outside its canvas.
        var parent = new Node("ParticleParent", Win.Manager.uiSuiteTran.OverlayEffectsTrans);
        foreach (var template in templates)
        {
            // The key must name a member of ParticleTypeEnum; of two templates with the same key,
            // the later one is the one that plays.
            particleFlyDic[GetParticleType(template.Key)] = template.Instantiate(parent).Require<ParticleFly>();
        }
    }
}

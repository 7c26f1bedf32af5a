namespace Cinderline.Economy.StationBuilding;

/// <summary>The station's own corner of the world, far above the train: six plots and the people who stroll past them.</summary>
public sealed class StationScene : Component
{
    public const string TemplateKey = "StationBuild";
    public const float Height = 1000;

    private const float Promenade = 7;

    private readonly List<(HumansItem Person, string Pool)> people = [];

    private List<StationPlot> plots = [];

    /// <summary>Brings the scene up to date. It costs nothing while it is hidden.</summary>
    public void Show()
    {
        Node.SetActive(true);
        ShowBuildings();
    }

    public void ShowBuildings()
    {
        var station = Service<StationBuildService>();
        plots.ForEach(plot => plot.Show(station.ShownLevel(station.GetStationBuildItemType(plot.Type).buildLv)));
    }

    /// <summary>
    /// Whether the people's drawings have all been read. Each wears a palette of its own, read on other threads from the moment the
    /// scene is made, and a scene shown before would wait for that reading in its first frame.
    /// </summary>
    public bool IsDressed => people.TrueForAll(guest => guest.Person.HumanPuppet.IsDressed);

    /// <summary>The region whose crowd strolls here: the player's when the scene was made.</summary>
    public eRegionType Region { get; private set; }

    /// <summary>Sends the people back to their pools and invites the crowd of the player's region instead.</summary>
    public void InviteAgain()
    {
        people.ForEach(guest => ObjectPools.RecycleMono(guest.Person, guest.Pool));
        people.Clear();
        InitHuman();
    }

    public StationPlot PlotOf(StationBuildType type) => plots.First(plot => plot.Type == type);

    /// <summary>A heart rises from one of the buildings that stand.</summary>
    public void PlayPraiseText()
    {
        if (plots.FindAll(plot => plot.IsBuilt) is { Count: > 0 } built)
        {
            PlayAt("LikeProductTxt", Dice.Pick(built).Node.Require("LikeAniPos"));
        }
    }

    public void PlayBuildEffet(StationBuildType type)
    {
        var plot = PlotOf(type).Node;
        PlayAt("Upgrade_special_effects", plot.Require("SmokeAniPos")).Get<ParticleEmitter>()?.Play();
        plot.Require<ClipPlayer>().Play();
    }

    protected override void OnCreate()
    {
        Node.Position = new(0, Height, 0);
        plots = [.. Node.AllInChildren<StationPlot>()];
        InitHuman();
    }

    private Node PlayAt(string effectName, Node place)
    {
        var effect = Node.Require(effectName);
        effect.Position = place.Position;
        effect.Require<ClipPlayer>().Play();
        return effect;
    }

    private void InitHuman()
    {
        Region = Player.CurrentRegion;
        if (!Table<StationHumanConfig>().TryGetPeople(Player.CurrentRegion, out var people))
        {
            return;
        }

        for (var count = Dice.Range(people.GrandStationRange_Min, people.GrandStationRange_Max + 1); count > 0; count--)
        {
            var index = Dice.Range(0, people.HumanGrandStationTypes.Count);
            var (type, skin) = (people.HumanGrandStationTypes[index], people.HumanGrandStationSkins[index]);
            var pool = type.Contains("lr1", StringComparison.Ordinal) ? "StationBuildHuman" : "StationBuildHuman_Woman";
            Invite(pool, "HumanPool", type, skin);
            Invite(pool + "_2", "HumanPool2", type, skin);
        }
    }

    private void Invite(string pool, string walk, string type, int skin) => Lifetime.On(ObjectPools.AllocateMono<HumansItem>(pool), person =>
    {
        people.Add((person, pool));
        person.Node.SetParent(Node.Require(walk));
        person.StationHumanInit(type, skin, 0, Dice.Range(-Promenade, Promenade), -Promenade, Promenade);
    });
}

namespace Cinderline.World.People;

/// <summary>One person on the train or on a platform.</summary>
public sealed class HumansItem : Component, IPoolable
{
    /// <summary>The height at which people wait out of sight.</summary>
    public const float ParkedY = 500;

    private const float HomeSeconds = 0.5f;

    public EHumanType type;

    /// <summary>How likely each of the puppet's clips is to be played next, in their order.</summary>
    public List<int> actionWeight = [];

    public float moveSpeed;

    /// <summary>The longest single walk.</summary>
    public float moveMaxDistance = 5;

    /// <summary>Keeps the walking limits that it is given, in place of a car's.</summary>
    public bool isStationHuman;

    public int humanID;

    /// <summary>The car that the person walks in.</summary>
    public int posID;

    /// <summary>A passenger's kind: 1 man, 2 woman, 3 boy, 4 girl.</summary>
    public int lrIndex;

    // The person as a fighter in a raid.
    public float HP;
    public float MaxHp;
    public float Atk;
    public bool isAtking;
    public bool ResetPOS;
    public Vector3 defaultPos;

    private SteamTrainManager? train;

    /// <summary>What a person can be doing.</summary>
    public enum HumanActionMode
    {
        idle,
        special,
        walk,
    }

    public bool IsInPool { get; set; }

    /// <summary>Between its left and right edges the person walks.</summary>
    public Box activeBounds { get; private set; }

    public Puppet HumanPuppet => field ??= Node.Require<Puppet>("PuppetBody");

    public HumanActions Actions => field ??= new HumanActions(this).AddTo(this);

    internal HumanEffects Effects => field ??= new(this);

    public void Init(int id, int posID, float posX, EHumanType type, Box bounds, SteamTrainManager steamTrainManager)
    {
        train = steamTrainManager;
        (humanID, this.posID, this.type) = (id, posID, type);
        Effects.Arrive();
        if (type == EHumanType.Adviser)
        {
            WearAdviserSkin();
        }

        StartPuppet(bounds);
        var inCab = id == CarFloor.Cab && type is EHumanType.Special or EHumanType.Adviser;
        Node.X = inCab ? posX + CarFloor.PlaceInCab(type) : posX;
        Node.Y = inCab ? CarFloor.FootplateY : CarFloor.Y;
    }

    public void StationHumanInit(string lr, int skin, float posY, float posX, float boudsL, float boundsR)
    {
        activeBounds = new(new(boudsL, 1), new(boundsR, 1));
        (Node.X, Node.Y) = (posX, posY);
        Wear(skin);
        StartPuppet(activeBounds);
    }

    public void UpdateActiveBounds(Box bounds)
    {
        if (!isStationHuman && train is not null)
        {
            activeBounds = CarFloor.Limits(posID, train.GetItemPos(posID).X, bounds);
        }
    }

    public void SetNormalHumanSkin(int lrIndex, int skinP, Callback? finshSet)
    {
        if (type == EHumanType.Normal)
        {
            this.lrIndex = lrIndex;
            Wear(skinP);
            finshSet?.Invoke();
        }
    }

    /// <summary>Dresses an adviser for their present level.</summary>
    public void SetAdviserSkin(Box bounds)
    {
        WearAdviserSkin();
        UpdateActiveBounds(bounds);
    }

    public void StartSpecialHumanPuppet(int id, Callback? skinLoaded) => LoadPuppet($"Manager_{id}_SkeletonData", skinLoaded);

    public void StartRobberHumanPuppet(int id, string puppetName, Callback? skinLoaded) => LoadPuppet(puppetName, skinLoaded);

    public void PlayLevelUp() => Effects.PlayLevelUp();

    /// <summary>Freezes the person and parks them out of sight.</summary>
    public void StopAllAction()
    {
        Actions.Stop();
        Effects.Leave();
        HumanPuppet.TimeScale = 0;
        Node.Y = ParkedY;
    }

    public void setHumanFightData(float hp, float atk) => (HP, MaxHp, Atk) = (hp, hp, atk);

    /// <summary>Takes a hit.</summary>
    public void Dama(float atk, Action? after)
    {
        HP -= atk;
        after?.Invoke();
    }

    /// <summary>Turns the person, loops an animation and makes <paramref name="pos"/> their home, without moving them.</summary>
    public void SetPos(Vector3 pos, float direction, string aniName, float localScalY)
    {
        Actions.Stop();
        Node.LocalScale = Node.LocalScale with { X = direction, Y = localScalY == 0 ? Node.LocalScale.Y : localScalY };
        PlayAnimation(aniName, loop: true);
        defaultPos = pos;
    }

    public void ChangePos(float posx, float posy) => defaultPos = defaultPos with { X = posx, Y = posy };

    /// <summary>Glides home, always in the same time.</summary>
    public void ResetPos(float tweenDuration) => Actions.Glide(defaultPos with { Z = 0 }, HomeSeconds);

    public void FightOver()
    {
        (isAtking, ResetPOS, HP) = (false, false, MaxHp);
        Actions.StartRandomAction();
    }

    public void PlayAnimation(string name, bool loop) => HumanPuppet.Play(name, loop);

    /// <summary>People are drawn facing left.</summary>
    public void SetPuppetTowards(bool isL) => Node.LocalScale = new(isL ? 1 : -1, 1, 1);

    public IReadOnlyList<Clip> GetPuppetAnimations() => HumanPuppet.Asset?.Clips ?? [];

    private void StartPuppet(Box bounds)
    {
        UpdateActiveBounds(bounds);
        Actions.Stop();
        HumanPuppet.TimeScale = 1;
        if (GetPuppetAnimations() is not [var first, ..])
        {
            return;
        }

        PlayAnimation(first.Name, loop: false);
        if (type != EHumanType.Robber)
        {
            Actions.ReadyToReStart(first.Length);
        }
    }

    private void Wear(int skin) => HumanPuppet.SetSkin($"{skin}p");

    private void WearAdviserSkin() => Wear(Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList[humanID]);

    private void LoadPuppet(string key, Callback? loaded)
    {
        if (HumanPuppet.Asset?.Name == key)
        {
            loaded?.Invoke();
            return;
        }

        ResManager.Inst.LoadAssetAsync<PuppetAsset>(
            key,
            (puppet, _) =>
            {
                HumanPuppet.Asset = puppet;
                loaded?.Invoke();
            },
            () => ResManager.StopLoading(key));
    }
}

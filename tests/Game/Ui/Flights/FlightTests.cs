/*
 * Checks reward icons that fly from a root node to their counters, and particle clouds that fly
 * between two points. xUnit builds a new instance for each test, so every test gets its own
 * started game, which Dispose ends. The icon tests queue items first, set a start position where
 * it matters, and call FlyAllItem, which turns the queue into children of the root. They then step
 * frames and read the children, while the cloud tests read the emitters.
 */
namespace Cinderline.Tests.Game.Ui.Flights;

public sealed class FlightTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game has to be declared above this field:
    /// the parent transform comes from Win.Manager.
    /// </summary>
    private readonly Node root = new("FlyRoot", Win.Manager.uiSuiteTran.OverlayEffectsTrans);

    private static FlyingRewardService Rewards => Service<FlyingRewardService>();

    private static ParticleFlyingService Clouds => Service<ParticleFlyingService>();

    private static Vector3 Middle => Win.Manager.uiSuiteTran.mUICamera.View.Center.WithZ();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThirtyDiamondsBurstAsTwentyFiveIconsAndFlyToTheirCounter()
    {
        var arrivals = 0;
        TrainMessenger.AddListener(TrainCmd.PLAYDIAMONDANIM, () => arrivals++, isclear: false);
        // Amount and icon count differ: 30 diamonds become 25 icons, and the listener has to hear
        // 25 arrivals, one for each icon.
        Queue(SimpleItemSprite.Diamond, Destination.Diamond, 30, FlyItemNum.DiamondNum);
        Rewards.SetAppearPos(Middle);
        Rewards.FlyAllItem(root);
        Assert.Equal(25, root.Children.Count);

        // The closing assertion wants no children left as soon as this one is gone, so the first
        // child has to be the last to land.
        var last = root.Children[0];
        var seen = last.Position;
        for (var frames = 0; frames < 90 && last.Parent == root; frames++)
        {
            // Read before the frame runs, so the final value is the place just before the icon
            // left the root. Ninety frames cap the loop.
            seen = last.Position;
            game.Frames();
        }

        var counter = Win.Logic<UI_Main_Logic>()?.posDiamond ?? default;
        Assert.True(Vector3.Distance(seen, counter) < Vector3.Distance(Middle, counter) / 4);
        Assert.Equal((25, 0), (arrivals, root.Children.Count));
    }

    [Fact]
    public void IconsWithNowhereToGoAreNotCountedAndTheNextBatchStartsAtRest()
    {
        Rewards.SetOriginalPos(Middle);
        // Only the two Ticket icons may appear; the three bound for Token have no target and must
        // not become children.
        Queue(SimpleItemSprite.Ticket, Destination.Token, 3);
        Queue(SimpleItemSprite.Ticket, Destination.Ticket, 2);
        Rewards.SetAppearPos(Middle + Vector3.UnitX);
        Rewards.FlyAllItem(root);
        Assert.Equal(2, root.Children.Count);
        game.WaitUntil(() => root.Children.Count == 0, within: 3);

        Queue(SimpleItemSprite.Ticket, Destination.Ticket, 1);
        Rewards.FlyAllItem(root);
        // No new appear position was given, so the root must be back at the original one and not
        // at the first batch's, one unit to the right.
        Assert.Equal(Middle.X, root.Position.X, 2);
    }

    [Fact]
    public void RewardsFlyWithTheCurrentWorldsPicture()
    {
        Queue(SimpleItemSprite.Coin, Destination.Money, 1);
        PlayerDataManager.Inst.ChangeWorld(WorldCount._World_1);
        // The coin queued before the world change must survive OnInit and keep its old picture;
        // only the later one gets the event picture.
        Rewards.OnInit();
        Queue(SimpleItemSprite.Coin, Destination.Money, 1);
        Rewards.FlyAllItem(root);

        Assert.Equal(["Gold_Effects", "Gold_ActivityUFO_Effects"], root.AllInChildren<Image>().Select(image => image.Sprite!.Key));
    }

    [Fact]
    public void EveryParticleOfEveryCloudArrivesOnce()
    {
        foreach (var kind in Enum.GetValues<ParticleTypeEnum>())
        {
            var (emitter, born, arrived) = (Clouds.GetFlyEffect(kind)!.Node.Require<ParticleEmitter>(), new HashSet<int>(), 0);
            Clouds.PlayFlyEffect(kind, Middle, Middle + new Vector3(-2, 4.5f, 0), () => arrived++);
            while (emitter.IsPlaying)
            {
                game.Frames();
                // A particle lives for many frames, so the set of ids counts it once.
                born.UnionWith(emitter.Particles.ToArray().Select(particle => particle.Id));
            }

            Assert.NotEmpty(born);
            // The kind is on both sides only so that a failure names the cloud.
            Assert.Equal((kind, born.Count), (kind, arrived));
            game.Wait(1);
        }
    }

    [Fact]
    public void GoldInAnEventWorldIsThatWorldsOwnAndBringsItsBanknotes()
    {
        PlayerDataManager.Inst.ChangeWorld(WorldCount._World_1);
        Clouds.PlayFlyEffect(ParticleTypeEnum.Gold_x5UFO_Fly, Middle);

        // The requested kind is absent from the expected list: the event world swaps it for its
        // own gold and adds banknotes.
        Assert.Equal(
            [ParticleTypeEnum.UFOGold_Small_Fly, ParticleTypeEnum.Money_x5UFO_Fly],
            Enum.GetValues<ParticleTypeEnum>().Where(kind => Clouds.GetFlyEffect(kind)!.Node.Require<ParticleEmitter>().IsPlaying));
    }

    [Fact]
    public void TheMoneyIconFollowsTheWorld()
    {
        var image = root.Add<Image>();
        root.Add<MoneyIconScript>();
        Assert.Equal(MoneyIconStaticService.MONEY_NORMAL_ICON_NAME, image.Sprite!.Key);

        PlayerDataManager.Inst.ChangeWorld(WorldCount._World_2);
        Service<GameEventService>().ChangeWorldMapSub.OnNext("Asset");
        Assert.Equal(MoneyIconStaticService.MONEY_ASSET_ICON_NAME, image.Sprite.Key);
    }

    private static void Queue(SimpleItemSprite picture, Destination to, int amount, FlyItemNum counting = FlyItemNum.Variable) =>
        Rewards.AddChestItemDataToFlyList(ItemType.FlySimple_Item, [picture], to, counting, amount, TriggerType.None);
}

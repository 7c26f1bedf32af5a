namespace Cinderline.World.Train;

/// <summary>The tutorial's arrow on the locomotive: down at its purse, or up at the engine itself.</summary>
internal sealed class TrainGuideArrow(SteamTrainManager train)
{
    private const string Arrow = "Arrow_Effects";
    private const float UpgradeY = 0.15f;
    private const float CollectY = 3.35f;
    private static readonly Vector3 lvupScale = new(0.55f, -0.55f, 1);

    private readonly Node guideArrow = train.Node.Require(Arrow);
    private bool shouldOpenUpgradeArrow;
    private bool isUpgradeType;

    public void Start()
    {
        var arrows = Service<ArrowService>();
        if (arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainCollect))
        {
            Show(ArrowTypeEnum.TrainCollect);
        }
        else if (arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainUpgrade))
        {
            Show(ArrowTypeEnum.TrainUpgrade);
        }

        train.Lifetime.On(arrows.ActiveArrowSub.Where(IsOnTrain), Show);
        train.Lifetime.On(arrows.DisableArrowSub.Where(IsOnTrain), () =>
        {
            guideArrow.SetActive(false);
            shouldOpenUpgradeArrow = false;
        });
        train.Lifetime.On(
            Win.CurrentChanged.Where(_ => shouldOpenUpgradeArrow && isUpgradeType), tag => guideArrow.SetActive(tag == Tags.UIMain));
    }

    private static bool IsOnTrain(ArrowTypeEnum arrow) => arrow is ArrowTypeEnum.TrainCollect or ArrowTypeEnum.TrainUpgrade;

    private void Show(ArrowTypeEnum arrow)
    {
        var head = train.trainItems[0];
        shouldOpenUpgradeArrow = true;
        isUpgradeType = arrow == ArrowTypeEnum.TrainUpgrade;
        guideArrow.SetParent(isUpgradeType ? train.Node : head.trainWorldLineInfo.Node);
        guideArrow.LocalScale = isUpgradeType ? lvupScale : Vector3.One;
        guideArrow.LocalPosition = isUpgradeType ? new(head.locPos.X, UpgradeY, 0) : new(0, CollectY, 0);
        guideArrow.SetActive(true);
        guideArrow.Require<StateAnimator>().PlayState(Arrow);
    }
}

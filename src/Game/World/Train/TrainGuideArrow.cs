namespace Cinderline.World.Train;

/// <summary>The tutorial's arrow on the locomotive: down at its purse, or up at the engine itself.</summary>
internal sealed class TrainGuideArrow(SteamTrainManager train)
{
    private const string Arrow = "Arrow_Effects";
    private const float UpgradeY = 0.15f;
    private const float CollectY = 3.35f;
    private static readonly Vector3 lvupScale = new(0.55f, -0.55f, 1);

    private readonly Node guideArrow = train.Node.Require(Arrow);
    private ArrowTypeEnum? open;
    private bool isHome = true;

    /// <summary>One of the two arrows is open on the train, to be shown when it leads.</summary>
    private bool shouldOpenUpgradeArrow => open is not null;

    public void Start()
    {
        var arrows = Service<ArrowService>();
        if (arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainCollect))
        {
            Open(ArrowTypeEnum.TrainCollect);
        }
        else if (arrows.GetArrowStateIsOpen(ArrowTypeEnum.TrainUpgrade))
        {
            Open(ArrowTypeEnum.TrainUpgrade);
        }

        train.Lifetime.On(arrows.ActiveArrowSub.Where(IsOnTrain), Open);
        train.Lifetime.On(arrows.DisableArrowSub.Where(arrow => arrow == open), arrow =>
        {
            open = null;
            arrows.WouldShow(arrow, this, false);
            Apply();
        });
        train.Lifetime.On(Win.CurrentChanged, tag =>
        {
            isHome = tag == Tags.UIMain;
            Apply();
        });
        train.Lifetime.On(arrows.Leading, Apply);
        train.Lifetime.Add(Disposable.Create(() =>
        {
            if (open is { } arrow)
            {
                arrows.WouldShow(arrow, this, false);
            }
        }));
    }

    private static bool IsOnTrain(ArrowTypeEnum arrow) => arrow is ArrowTypeEnum.TrainCollect or ArrowTypeEnum.TrainUpgrade;

    private void Open(ArrowTypeEnum arrow)
    {
        var earlier = open;
        open = arrow;
        if (earlier is { } replaced && replaced != arrow)
        {
            Service<ArrowService>().WouldShow(replaced, this, false);
        }

        var head = train.trainItems[0];
        var isUpgradeType = arrow == ArrowTypeEnum.TrainUpgrade;
        guideArrow.SetParent(isUpgradeType ? train.Node : head.trainWorldLineInfo.Node);
        guideArrow.LocalScale = isUpgradeType ? lvupScale : Vector3.One;
        guideArrow.LocalPosition = isUpgradeType ? new(head.locPos.X, UpgradeY, 0) : new(0, CollectY, 0);
        guideArrow.SetActive(false);
        Apply();
    }

    /// <summary>
    /// Shows the open arrow while it leads the arrows that would show; the one at the engine's level only over the HUD,
    /// the one at its purse also under a window.
    /// </summary>
    private void Apply()
    {
        var arrows = Service<ArrowService>();
        if (!shouldOpenUpgradeArrow)
        {
            guideArrow.SetActive(false);
            return;
        }

        var arrow = open!.Value;
        var would = arrow == ArrowTypeEnum.TrainCollect || isHome;
        arrows.WouldShow(arrow, this, would);
        var isShown = would && arrows.Leading.CurrentValue == arrow;
        if (isShown && !guideArrow.ActiveSelf)
        {
            guideArrow.SetActive(true);
            guideArrow.Require<StateAnimator>().PlayState(Arrow);
        }
        else if (!isShown)
        {
            guideArrow.SetActive(false);
        }
    }
}

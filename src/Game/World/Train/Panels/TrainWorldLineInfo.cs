namespace Cinderline.World.Train.Panels;

/// <summary>The panel over a car: its progress bar, and the purse through which its money is collected.</summary>
public sealed class TrainWorldLineInfo : Component
{
    public const float FadedAlpha = 0.8f;

    private const string hideInfoAnimCilpName = "LineInfor_Fade";
    private const float zoomMinSize = 0.5f;
    private const float TipRefreshSeconds = 0.5f;
    private const double NothingWaiting = 0.1;

    public Color autoMinColor;
    public Color autoMaxColor;
    public Color clickMinColor;
    public Color clickMaxColor;
    public Color noManagerColor;
    public Sprite? autoSprite;
    public Sprite? noAutoSprite;

    /// <summary>Set by the fade clip: exactly <see cref="FadedAlpha"/> while the panel is faded, 1 while it is fully shown.</summary>
    public float sliderAlpha = 1;
    public float childAlpha = 1;
    public bool enableSetChildAlpha;

    private readonly CompositeDisposable comp = [];
    private CollectReports reports = null!;
    private LineBar bar = null!;
    private LinePurse purse = null!;
    private LineIncomeLabel income = null!;
    private LineNameTag nameTag = null!;
    private LineBadges badges = null!;
    private Vector3 startScale;

    public SingleProductionLine data { get; private set; } = null!;

    /// <summary>An absence pays a running cycle straight into the wallet, also for a beginner who has nothing else to tap yet.</summary>
    private static bool RestartsByItself => MainRecord<DesignEventData>().isFirstClickUpgrade
        || (Player.offlineTime > 0 && Service<PlayerGuideService>().GetGuideIsAlreadyDone(GuideType.Normal));

    private ParticlePlayMono CollectEffect => Node.Require<ParticlePlayMono>(CurrentWorld switch
    {
        WorldCount._World_1 => "ActivityUFOCollectEffect",
        WorldCount._World_2 => "ActivityAssetCollectEffect",
        _ => "CollectEffect",
    });

    public void Init(SingleProductionLine line)
    {
        data = line;
        startScale = Node.LocalScale;
        reports = new();
        bar = new(this);
        purse = new(this);
        income = new(Node.Require("AutoInfo"));
        nameTag = new(Node.Require("TrainInfo"));
        badges = new(this);
        Node.Require<WorldLineClickEvent>("SliderParent").Init(this);
        Node.Require<WorldLinePurseClickEvent>("TMPAnim/MoneyBG").Init(this);

        comp.AddTo(this);
        FollowLine();
        RefreshIncome();
        Lifetime.On(Service<GameEventService>().ChangeWorldMapSub, FollowLine);

        // The purse and the income are written when their figures move; a change of language writes them in its punctuation.
        Lifetime.On(LanguageChanged, () =>
        {
            purse.Rewrite();
            RefreshIncome();
        });
        Lifetime.On(Every.Frame, Check);
        Lifetime.Every(TipRefreshSeconds, badges.ShowLevelUpTip);
    }

    public void UpdateData(SingleProductionLine line)
    {
        data = line;
        badges.SetManagerSprite();
        RefreshIncome();
        if (line.Active)
        {
            SetInfoSize();
        }
    }

    public void SetAutoInfoActive(bool active) => income.Show(active ? data : null);

    /// <summary>The player's tap on the purse.</summary>
    public void WorldClick(bool focus)
    {
        if (data.CollectionPrice <= 0)
        {
            return;
        }

        CollectEffect.PlayAllParticle();
        Collect(focus);
        TrainMessenger.Broadcast(TrainCmd.UIMAIN_PLAYMONEYANIM);
        PlaySoundOneShot($"cashCollect{Dice.Range(1, 5)}");
        reports.Tapped(data.ID);
    }

    /// <summary>Collects without any effect, whatever is waiting.</summary>
    public void WorldClickNoIF() => Collect(focus: false);

    public void GuideWorldClick()
    {
        TrainMessenger.Broadcast(TrainCmd.UIMAIN_PLAYMONEYANIM);
        WorldClickNoIF();
    }

    /// <summary>The player's tap on the bar. A full bar stands for the purse above it, and takes it as a tap on the purse does.</summary>
    public void ClickEvent()
    {
        if (data.CollectionPrice > 0)
        {
            WorldClick(focus: false);
            return;
        }

        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN, data.ID, 0f);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
    }

    public void ShowTheTrainInfo(bool show) => nameTag.Show(data, show);

    public void PlayHideInfoAnim(bool isBack)
    {
        var hideInfoAnim = Node.Require<ClipPlayer>();
        if (isBack)
        {
            hideInfoAnim.BackwardPlay(hideInfoAnimCilpName);
        }
        else
        {
            hideInfoAnim.ForwardPlay(hideInfoAnimCilpName);
        }
    }

    public void PlayAddManagerAnim(bool isAdd) => badges.PlayAddManagerAnim(isAdd);

    public double GetPriceMaxSpeedValue(double price) => price / data.OutTime;

    private void Collect(bool focus)
    {
        TrainMessenger.Broadcast(TrainCmd.ADDCOLLECTPRICE, data.ID);
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_CLICK, data.ID, focus);
    }

    private void FollowLine()
    {
        var engine = Service<ProduceLineService>().opeartion;
        comp.Clear();
        comp.On(engine.SubscribeLinePriceChange().Where(line => line == data.ID || line == LineIds.All), RefreshIncome);
        comp.On(engine.SubscribeLineIsAuto().Where(change => change.ID == data.ID), RefreshIncome);
        comp.On(Wallet.ScientificCountPR, () =>
        {
            RefreshIncome();
            purse.Rewrite();
        });
    }

    private void RefreshIncome() => SetAutoInfoActive(data is { Active: true, Auto: true } && CurrentWorld != WorldCount._World_3);

    private void Check()
    {
        var isWorking = data.Active && CurrentWorld != WorldCount._World_3;
        bar.Show(isWorking);
        if (isWorking)
        {
            RunLine();
            if (TrainCameraController.Instance is { IsZoomIng: true } or { isForceZoomIng: true })
            {
                SetInfoSize();
            }
        }

        purse.SetMeshTextActive(isWorking && data.CollectionPrice > 0);
        if (enableSetChildAlpha)
        {
            for (var index = 0; index < Node.Children.Count; index++)
            {
                Node.Children[index].Alpha = Node.Children[index] == bar.Node ? sliderAlpha : childAlpha;
            }
        }
    }

    private void RunLine()
    {
        if (data.Auto)
        {
            if (data.CurrentOutTime - Time.Delta <= 0 || data.CollectionPrice > 0)
            {
                WorldClickNoIF();
            }
        }
        else if (!data.IsClicking)
        {
            if (data.CollectionPrice > 0)
            {
                CollectReports.CycleFinished();
            }

            // With an empty purse there is nothing to tap, so the line would stand for good.
            if (data.CollectionPrice < NothingWaiting && RestartsByItself)
            {
                WorldClickNoIF();
                Track("debug_cashNotRun");
                Log.Error($"用户丢失了一次生产金钱_车厢ID:{data.ID}");
            }
        }
    }

    /// <summary>Shrinks the panel as the camera closes in, so that it keeps its size on the screen.</summary>
    private void SetInfoSize()
    {
        var scale = startScale / (TrainCameraController.Instance?.GetCameraOriginalRatio(true) ?? 1);
        Node.LocalScale = scale.X > startScale.X ? startScale : scale.X < zoomMinSize ? new(zoomMinSize) : scale;
    }
}

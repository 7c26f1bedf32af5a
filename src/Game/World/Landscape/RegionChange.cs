namespace Cinderline.World.Landscape;

/// <summary>Takes the train to another region: a window covers the world while the layers reload one after another.</summary>
public sealed class RegionChange
{
    private const double CoverSeconds = 2.5;
    private const int FramesPerLayer = 10;
    private const double AfterwardsSeconds = 1;

    /// <summary>
    /// How long the fade stays once the train stands in the new region. The cars are put back at the station only then, into the
    /// camera's view, and the pictures that they need at that size are painted on other threads under the fade while it stays;
    /// lifting it at once would paint them all in the frame that first shows them. The rebirth's window needs no such wait: it
    /// stays opaque for a while of its own once told that the world is ready, and what follows it is timed from that moment.
    /// </summary>
    private const double PaintedUnderCoverSeconds = 0.4;

    private readonly BackGroupManager world;
    private readonly TrainCameraController camera;
    private readonly SkyDynamic sky;
    private bool regionTheSame;
    private bool isGotoRegion;
    private bool isGameEventChangeMap;
    private int testRegion;

    public RegionChange(BackGroupManager world, TrainCameraController camera, SkyDynamic sky)
    {
        (this.world, this.camera, this.sky) = (world, camera, sky);
        regionType = Player.CurrentRegion;
        world.Lifetime.On(world.changeingRegion.Skip(1).Where(changing => changing), GoToStation);
        world.Lifetime.On(world.changeingRegion.Skip(1).Where(changing => !changing), FromStationStart);
        TrainMessenger.AddListener<eRegionType, bool>(TrainCmd.BACKGROUP_CHANGEREGION_TYPE, ChangeRegion);
        TrainMessenger.AddListener<eRegionType, bool>(TrainCmd.BACKGROUP_CHANGEREGION_TYPE_TEMP, ChangeRegionTemp);
        TrainMessenger.AddListener<int, bool>(TrainCmd.BACKGROUP_CHANGEREGION_INT, ChangeRegion);
        TrainMessenger.AddListener<int, bool>(TrainCmd.BACKGROUP_CHANGEREGION_INT_TEMP, ChangeRegionTemp);
        TrainMessenger.AddListener(TrainCmd.BACKGROUP_TESTCHANGEREGION, TestChangeRegion);
    }

    /// <summary>The region that is shown, or that a running change leads to.</summary>
    public eRegionType regionType { get; private set; }

    /// <summary>
    /// Changes the region and stores it as the player's, saved at the end of the frame, so that a kill during the change leaves the
    /// player where they chose to go.
    /// </summary>
    /// <param name="justGotoRegion">The player picked it on the map, so a plain fade stands in for the rebirth's animation.</param>
    public void ChangeRegion(eRegionType region, bool justGotoRegion)
    {
        if (!world.changeingRegion.Value)
        {
            Player.CurrentRegion = region;
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
            ChangeRegionTemp(region, justGotoRegion);
        }
    }

    /// <summary>Changes the region without storing it, as an event world does.</summary>
    public void ChangeRegionTemp(eRegionType region, bool justGotoRegion)
    {
        if (!world.changeingRegion.Value)
        {
            (isGotoRegion, regionTheSame, regionType) = (justGotoRegion, region == regionType, region);
            world.changeingRegion.Value = true;
        }
    }

    public void ChangeRegion(int index, bool justGotoRegion)
    {
        isGameEventChangeMap &= world.changeingRegion.Value;
        ChangeRegion(RegionAt(index), justGotoRegion);
    }

    public void ChangeRegionTemp(int index, bool justGotoRegion)
    {
        isGameEventChangeMap = true;
        ChangeRegionTemp(RegionAt(index), justGotoRegion);
    }

    public void TestChangeRegion()
    {
        testRegion = (int)RegionAt(testRegion + 1);
        ChangeRegion(testRegion, justGotoRegion: false);
    }

    private static eRegionType RegionAt(int index) => index is >= 0 and < (int)eRegionType.Count ? (eRegionType)index : eRegionType.Map1_Suburbs;

    private void GoToStation()
    {
        world.stationnCountDown = 0;
        camera.SetAllowPans(false);
        if (isGotoRegion)
        {
            Win.Open(Tags.UIShady);
        }
        else
        {
            Win.Open<UIReincarnatedAnimPanel_NewGuide_Logic>(Tags.UIReincarnatedAnimPanel_NewGuide, ChooseAnimation, withAnim: false);
        }

        MainRecord<GuideUnlockData>().isFirstResetFinish = false;
        world.Lifetime.After(CoverSeconds, () =>
        {
            // Before the swap, which ends at once for the same region and then starts the running sound again.
            Service<GameAudioService>().StopAudio(RunningSounds.Loop);
            ForceChangeTheGroupIIIToStationGroup(Uncover);
            Service<GameAudioService>().PlayMapMisic((int)regionType + 1);
            WeatherContorller.Instance?.ChangeRegionUpdate(regionType);
        });
    }

    private void ChooseAnimation(UIReincarnatedAnimPanel_NewGuide_Logic logic) => logic.AnimationType =
        !isGameEventChangeMap ? AnimType.Normel
        : Service<GameEventService>().IsInEventMap ? AnimType.GameEvent
        : AnimType.EventBackToNormal;

    private void ForceChangeTheGroupIIIToStationGroup(Callback finsh)
    {
        StationController.Instance?.RecycleStation();
        if (regionTheSame)
        {
            Arrive();
            return;
        }

        // The layers' drawings are read on other threads from here to the arrival, under the cover.
        QuietCollections.MakeRoom();
        sky.SetSkySprite(regionType);
        world.stationnCountDown = 0;
        var layers = world.backGroupLayers;
        var reloaded = 0;
        world.Lifetime.On(Every.Frames(FramesPerLayer).Take(layers.Count).Index(), index =>
            layers[index].ChangeRegion(regionType, LayerReloaded, isStationGroup: index == BackGroupManager.GroundIndex));

        void LayerReloaded()
        {
            if (++reloaded == layers.Count)
            {
                QuietCollections.Settle();
                Arrive();
            }
        }

        void Arrive()
        {
            world.changeingRegion.Value = false;
            if (isGotoRegion)
            {
                world.Lifetime.After(PaintedUnderCoverSeconds, () => finsh());
            }
            else
            {
                finsh();
            }
        }
    }

    private void Uncover()
    {
        if (isGotoRegion)
        {
            Win.Close(Tags.UIShady);
            return;
        }

        if (Player.ReSetCount <= 1)
        {
            Track("newPlayer_reset0_newTrainAniPlay");
        }

        Win.Logic<UIReincarnatedAnimPanel_NewGuide_Logic>()?.SetReincarnatedFinsh();
    }

    private void FromStationStart()
    {
        world.Stop.ResumeAtOnce();
        camera.SetAllowPans(true);
        camera.StopConstantShaking();
        camera.SetCameraPackageTargetX(0);

        var rebirth = Service<RebirthService>();
        if (rebirth.IsMorePrestigeRebirth)
        {
            world.Lifetime.After(AfterwardsSeconds, () => Win.Open(Tags.UI_Reincarnation_GetFame_Popup));
        }
        else
        {
            rebirth.ChageRegionAutoOpenChest();
            MainRecord<GuideUnlockData>().isFirstResetFinish = true;
        }

        if (isGameEventChangeMap)
        {
            world.Lifetime.After(AfterwardsSeconds, () => Service<GameEventService>().FinishChangeMapSub.OnNext("changeMap"));
        }

        isGameEventChangeMap = false;
    }
}

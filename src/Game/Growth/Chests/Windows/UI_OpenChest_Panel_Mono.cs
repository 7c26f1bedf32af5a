/*
 * Runs the chest show as a chain of timed steps. UpdateInfo draws the rewards and opens the chest,
 * ShowSingle reveals them one at a time, OverallShow swaps the stage for the result, Deal lays out
 * the cards, and Continue starts over with the next chest or closes the window. The steps wait
 * through Then, which keeps a single pending one, so Skip can cut in by calling OverallShow. The
 * rewards are granted before the first clip, so skipping loses only the show.
 */
namespace Cinderline.Growth.Chests.Windows;

/// <summary>Opens a chest, shows its rewards one by one and then together, and goes on to the next chest of the queue.</summary>
public sealed class UI_OpenChest_Panel_Mono : UI_OpenChest_Panel_wire
{
    /// <summary>
    /// This many cards are fetched whatever the draw holds, so a draw may have at most eight
    /// rewards.
    /// </summary>
    public const int MaxCards = 8;

    private const float skipBtnEnableDelay = 3;
    private const float DealSeconds = 0.2f;

    /// <summary>
    /// Deal pairs card and reward by index, while ShowSingle uses card 0 for each reward in turn.
    /// </summary>
    private readonly List<Shop_Collection_Item_Mono> rewardItems = [];
    private List<ChestItemData> rewardDatas = [];

    /// <summary>The show's pending step. There is only ever one, so Skip has just this to cancel.</summary>
    private IDisposable? nextStep;

    private static UI_OpenChest_Panel_Logic Logic => LogicOf<UI_OpenChest_Panel_Logic>();

    /// <summary>
    /// Picks the layout by the number of rewards; counts without their own, such as 4 or 8, use the
    /// deluxe one. The chosen root needs a child for each reward, as Deal indexes into it.
    /// </summary>
    private Node[] curRoots => rewardDatas.Count switch
    {
        1 => [.. trans_SingleRoot.Children],
        2 => [.. trans_DoubleRoot.Children],
        3 => [.. trans_Free_Root.Children],
        5 => [.. trans_Middle_Root.Children],
        _ => [.. trans_Deluxe_Root.Children],
    };

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Both calls must precede UpdateInfo, which draws the chest straight away.
        Service<AssetsService>().Equip_RareProb_LegendProb_WhenOpenChest(AssetsEntryTypeEnum.RareProb);
        Service<AssetsService>().Equip_RareProb_LegendProb_WhenOpenChest(AssetsEntryTypeEnum.LegendProb);
        comp.On(view_Open_Root.button_SkipBtn.Clicked, OverallShow);
        comp.On(button_Btn_Continue.Clicked, Continue);
        UpdateInfo();
        Service<GameAudioService>().StopDynamic();
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        var firsts = Record<DesignEventData>();
        if (!firsts.guideOpenChest)
        {
            // Setting this at the first exit also stops OverallShow from tracking the result from
            // then on.
            firsts.guideOpenChest = true;
            Track("newPlayer_deluxeChest_click");
        }

        ReturnCards();
        Service<GameAudioService>().RestoreDynamic();
    }

    /// <summary>
    /// Serves the first chest and each later one, so it also undoes what the last show left: the
    /// disabled Skip button, the used cards and the visible result.
    /// </summary>
    private void UpdateInfo()
    {
        var skip = view_Open_Root.button_SkipBtn;
        skip.Interactable = true;
        skip.SetActive(!Logic.isGuideChest);
        if (Logic.isGuideChest)
        {
            comp.After(skipBtnEnableDelay, () => skip.SetActive(true));
        }

        ReturnCards();
        // Cards join the list as the pool hands them over; the first must be there when the
        // opening clip ends.
        comp.On(ObjectPools.AllocateMono<Shop_Collection_Item_Mono>(MaxCards), rewardItems.Add);
        rewardDatas = Logic.Draw();
        trans_Result.SetActive(false);
        trans_Bottom.SetActive(false);
        Then(view_Open_Root.Open(Logic.CurChestTypeEnum, rewardDatas.Count), () => ShowSingle(0));
    }

    /// <summary>
    /// With three rewards, index 0 shows 2 still to come, and index 3 moves on to the result.
    /// </summary>
    private void ShowSingle(int curShowIndex)
    {
        if (curShowIndex == rewardDatas.Count)
        {
            OverallShow();
            return;
        }

        var seconds = view_Open_Root.Reveal(rewardItems[0], rewardDatas[curShowIndex], stillToCome: rewardDatas.Count - curShowIndex - 1);
        Then(seconds, () => ShowSingle(curShowIndex + 1));
    }

    private void OverallShow()
    {
        // Reached by Skip or after the last reward. Disabling Skip keeps another press from
        // starting the leaving clip again, and Then drops any reveal still pending.
        view_Open_Root.button_SkipBtn.Interactable = false;
        Then(view_Open_Root.Leave(), () =>
        {
            PlaySoundOneShot("ChestshowChest");
            view_Open_Root.SetActive(false);
            trans_Result.SetActive(true);
            clip_Result.Play();
            particles_Confetti.Play();
            if (!Record<DesignEventData>().guideOpenChest)
            {
                Track("newPlayer_deluxeChest_result");
            }

            Then(DealSeconds, () => Deal(0));
        });
    }

    /// <summary>
    /// Deals a card every 0.2 seconds. With three rewards they land 0.2, 0.4 and 0.6 seconds after
    /// the result appears, and Continue follows at 0.8.
    /// </summary>
    private void Deal(int index)
    {
        if (index == rewardDatas.Count)
        {
            trans_Bottom.SetActive(true);
            button_Btn_Continue.Interactable = true;
            clip_Bottom.Play();
            return;
        }

        // Card 0 may still lie in the stage's slot; ShowIn moves it over to the result.
        rewardItems[index].ShowIn(curRoots[index], rewardDatas[index], withName: true);
        rewardItems[index].PlayRootAnim();
        Service<FlyingRewardService>().AddChestItemDataToFlyList(ItemType.Shop_Collection_Item_Mono, rewardDatas[index]);
        Then(DealSeconds, () => Deal(index + 1));
    }

    private void Continue()
    {
        PlaySound("BuyBusiness");
        // Stops a second press from taking another chest from the queue; Deal enables the button
        // again once all cards lie.
        button_Btn_Continue.Interactable = false;
        var chests = Service<ChestService>();
        if (chests.CheckChestPool() is { ChestTypeEnum: not ChestTypeEnum.none } next)
        {
            Logic.OpenChest(next.ChestTypeEnum);
            UpdateInfo();
            return;
        }

        // The flight is signalled only when no chest is left, and the service's callback check
        // comes after the window has been told to close.
        Service<FlyingRewardService>().flySubject.OnNext("ChestReward");
        Logic.ClosePanel();
        chests.CheckOpenedCallBack();
    }

    /// <summary>
    /// Cancels the step still waiting before queuing the new one, so two chains never run at once.
    /// </summary>
    private void Then(float seconds, Action step)
    {
        nextStep?.Dispose();
        nextStep = comp.After(seconds, step);
    }

    private void ReturnCards()
    {
        rewardItems.ForEach(card => ObjectPools.RecycleMono(card));
        // Both UpdateInfo and OnExit return cards; emptying the list keeps a card from going back
        // to the pool twice.
        rewardItems.Clear();
    }
}

namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The shop: one scrolling page of sections under a bar with the player's balances.</summary>
public sealed class UI_Shop_Panel_Mono : UI_Shop_Panel_wire
{
    private const string AdvertJumpSeen = "shop_30min_win_appear";
    private const float TopBarHeight = 200;
    private const float ScrollSeconds = 0.6f;
    private const double SettleSeconds = 0.42;
    private const int TextsPerFrame = 2;

    /// <summary>The part of the way, from the bottom, in which the advert's time jump is in view.</summary>
    private const float AdvertJumpBand = 0.27f;

    private readonly SerialDisposable textsAppearing = new();
    private Tween? scrolling;

    /// <summary>Whether this opening has been sent to a section, which the welcome and the red dots then leave the page at.</summary>
    private bool isSentToSection;

    private static UI_Shop_Panel_Logic Logic => LogicOf<UI_Shop_Panel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        isSentToSection = false;
        Service<NetworkCDTimeService>().CheckNetWorkNotPanel();
        Logic.transform = Node;
        view_ItemLayout.Fill(isInShopPanel: true);
        view_ChestRoot.Open(comp);

        // The time jumps and the banners, whose sizes move no section, are filled in the frames after, which spares the frame that
        // opens the shop; the shop appears once all of it is there.
        InTurn(() => view_TimeJumpRoot.Open(comp));
        InTurn(() =>
        {
            view_Top_Banner.Open(comp);
            view_Bom_Banner.Open(comp);
        });
        FollowBalances();
        Layouts.Rebuild();
        JumopToTargetPos(ShopRoot.BannerRoot, withAnim: false);

        comp.On(button_Btn_Exit.Clicked, () => TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, false));
        comp.On(button_Mid_Banner.Clicked, () => Win.Open(Tags.UI_GoldTicket_Panel));
        comp.On(Logic.jumpIndex, section =>
        {
            isSentToSection = true;
            JumopToTargetPos(section, withAnim: true);
        });
        comp.On(Logic.activityUFO, ApplySaucerView);
        FollowAdvertGoods();
        var advertInView = scrollrect_Page.Scrolled.Where(at => at.Y is > 0 and < AdvertJumpBand && Logic.BtnADBuyStatus);
        comp.On(advertInView.Take(1), () => Track(AdvertJumpSeen));
        comp.After(0, () => Service<RedDotService>().SetRedPointCtrlDic(PointType.Menu_Shop, false));
        comp.After(SettleSeconds, InitRoot);
        Track("shop_panelShow");

        // The first visit's welcome scrolls to the time jumps once they are filled, and its diamonds fly once the shop has appeared;
        // it comes frames after the opening, so a section that the player was sent to in the meantime keeps the page, and a shop
        // closed before it showed keeps its welcome for the next visit.
        InTurn(() => OnceShown(() =>
        {
            if (Logic.WelcomeOnce() && !isSentToSection)
            {
                JumopToTargetPos(ShopRoot.TimeJumpRoot, withAnim: true);
            }
        }));
    }

    public override void OnExit(bool withAnim)
    {
        Record<DesignEventData>().isFirstOpenShop = false;
        Track("shop_panelClose");
        base.OnExit(withAnim);
        Service<AutoSaveDataService>().SavePurchasData();
    }

    /// <summary>Hides the translated texts at once, or brings them back two a frame.</summary>
    public void PlayTextAnim(bool isOn)
    {
        var texts = Node.AllInChildren<TextMulitLanguageStatic>().ToList();
        textsAppearing.Disposable = null;
        if (!isOn)
        {
            texts.ForEach(text => text.SetActive(false));
            return;
        }

        var shown = 0;
        textsAppearing.Disposable = Every.Frame.Take((texts.Count + TextsPerFrame - 1) / TextsPerFrame).Subscribe(_ =>
        {
            foreach (var text in texts.Skip(shown).Take(TextsPerFrame))
            {
                text.SetActive(true);
            }

            shown += TextsPerFrame;
        });
    }

    protected override void OnCreate()
    {
        Lifetime.Add(textsAppearing);
        trans_TopBar.AnchoredPosition -= new Vector2(0, Sdk.GetNotchHeight());
    }

    /// <summary>The saucer's world sells no gold tickets, chests or multiples.</summary>
    private void ApplySaucerView(bool isInActivityUFO)
    {
        button_Mid_Banner.SetActive(!isInActivityUFO && IsUnlocked(UnlockFunction.UnlockCounselor));
        view_ChestRoot.SetActive(!isInActivityUFO && IsUnlocked(UnlockFunction.OpenChest));
        Service<ActivityUFOService>().isShowMultiple = !isInActivityUFO;
    }

    /// <summary>Where goods are sold for adverts, an advert changes the diamond items and the free chest.</summary>
    private void FollowAdvertGoods()
    {
        var purchases = Service<PurchaseService>();
        if (!purchases.IsBuild())
        {
            return;
        }

        comp.On(purchases.UpdateDiamondItemSub, () => view_ItemLayout.Fill(isInShopPanel: true));
        comp.On(purchases.UpdateFreeChestAdsSub.AsUnitObservable().Merge(Sdk.SubscribeSDKHasVideoADS().AsUnitObservable()), view_ChestRoot.CheckFree);
    }

    private void InitRoot()
    {
        if (Logic.TakeStartSection(followsDots: !isSentToSection) is { } section)
        {
            JumopToTargetPos(section, withAnim: true);
        }
    }

    private void JumopToTargetPos(ShopRoot targetStr, bool withAnim)
    {
        var page = scrollrect_Page.Content;
        if (page.Node.Require(targetStr.ToString()) is not { ActiveSelf: true, Rect: { } section })
        {
            return;
        }

        if (targetStr == ShopRoot.TimeJumpRoot)
        {
            Track(AdvertJumpSeen);
        }

        var target = page.AnchoredPosition with { Y = Math.Clamp(-(section.AnchoredPosition.Y + TopBarHeight), 0, page.Size.Y / 2) };
        scrolling?.Kill();
        scrollrect_Page.StopMovement();
        if (withAnim)
        {
            scrolling = page.TweenAnchoredPosition(target, ScrollSeconds);
        }
        else
        {
            page.AnchoredPosition = target;
        }
    }

    private void FollowBalances()
    {
        comp.On(Wallet.DiamondChange, () => text_Crystal.Text = MathfDouble.Figure(Wallet.GetDiamond()));
        comp.On(Wallet.GoldTicketChange, () => text_Ticket.Text = MathfDouble.Figure(Player.GoldTicket));
        comp.On(
            Service<ProduceLineService>().MoneyStageSubject.Prepend(0),
            () => text_Money.Text = MathfDouble.GetDoubleUnitdoubleStr(Player.CurrentMoney));
        comp.On(Service<PlayerGuideService>().unlockSb.Prepend(UnlockFunction.FirstToShop), () =>
        {
            image_Crystal.SetActive(IsUnlocked(UnlockFunction.FirstGetDiamond));
            image_Ticket.SetActive(IsUnlocked(UnlockFunction.UnlockCounselor));
        });
    }
}

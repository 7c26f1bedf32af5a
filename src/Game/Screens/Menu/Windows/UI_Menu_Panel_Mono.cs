/*
 * Runs the look of the menu bar: which buttons are locked, lit or raised, and whether the bar is
 * on screen at all. OnCreate builds the rebirth badge and the lock texts, which must exist before
 * OnEnter subscribes to unlock flags, red dots and messages. Presses go out through MenuActions;
 * the raised button follows navigationStateComand of UI_Menu_Panel_Logic instead, so it shows what
 * that logic last processed. OnFlagChanged, FirstAppearance and Slide share isOpenMenu, which
 * tells whether the bar has made its entrance.
 */
using static Cinderline.Progression.Tutorial.UnlockFunction;

namespace Cinderline.Screens.Menu.Windows;

/// <summary>The five buttons at the bottom of the screen. The bar stays away until the tutorial first needs it.</summary>
public sealed class UI_Menu_Panel_Mono : UI_Menu_Panel_wire
{
    private const string SlideClip = "UIMenu_OpenAnim";
    private const double SettledSeconds = 1.5;

    private RebirthBadge rebirthBadge = null!;
    /// <summary>
    /// Set once the bar slides in, and worked out afresh by OnEnter. While it is false, newly
    /// unlocked buttons open without a notice and no lights are offered as tutorial masks.
    /// </summary>
    private bool isOpenMenu;

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Menu_Panel_Logic>();
        logic.flyItemRoot2 = trans_flyItemRoot2.Node;
        // The positions are read only after 1.5 seconds, since the slide started further down
        // could still be moving the buttons.
        comp.After(SettledSeconds, () =>
            (logic.shopPos, logic.collectPos) = (menubutton_Btn_Shop.Picture.Node.Position, menubutton_Btn_Collect.Picture.Node.Position));

        Guide.AddCircleMask("fame_0", menubutton_Btn_Employee.Node.Rect);
        Guide.AddCircleMask("counselor_0", menubutton_Btn_Employee.Node.Rect);
        Guide.AddCircleMask("normal_3", menubutton_Btn_Upgrade.Node.Rect);
        comp.On(Win.Opened(Tags.UI_Menu_Panel).Where(_ => isOpenMenu), () => ForEachLight(Guide.AddCircleMask));
        comp.On(Win.Closed(Tags.UI_Menu_Panel), () => ForEachLight(Guide.DeleteCircleMask));

        GreyButtons();
        WireButtons();
        // Despite the message's name, true brings the bar in and false plays it out.
        TrainMessenger.AddListener<bool>(TrainCmd.HIDEUIMENUPANEL, Slide);
        TrainMessenger.AddListener<bool>(TrainCmd.OPEN_CLOSE_MENU_FORCE, ShowBar);
        comp.On(Guide.unlockSb, OnFlagChanged);
        comp.On(Guide.unlockSb.Prepend(NULL), ShowLights);

        // The collection's light waits for the liveries' turn as its dot does, which is announced again when that turn comes or goes.
        comp.On(Service<RedDotService>().AnnouncedFor(PointType.Menu_Collect), ShowLights);
        comp.On(Guide.unlockMenuSub, FirstAppearance);
        comp.On(logic.navigationStateComand, Highlight);

        // With FirstStep but none of the three conditions below, the bar stands without its slide
        // and isOpenMenu is false, so a later Enough1000, Enough4 or unlockMenuSub can still play
        // the entrance.
        ShowBar(IsUnlocked(FirstStep));
        Service<RedDotService>().MenuRedPointInit();
        rebirthBadge.Follow(comp);
        isOpenMenu = Record<DesignEventData>().isFirstEnterUpgrade || IsUnlocked(Enough1000) || IsUnlocked(Enough4);
        if (isOpenMenu)
        {
            Slide(true);
        }
    }

    protected override void OnCreate()
    {
        rebirthBadge = new(menubutton_Btn_Reset.Dot, clip_NweRegionTips, image_RegionIcon);
        (menubutton_Btn_Shop.LockedHint, menubutton_Btn_Shop.OpenedNotice) = ("menu_locked_shop", "menu_open_shop");
        (menubutton_Btn_Collect.LockedHint, menubutton_Btn_Collect.OpenedNotice) = ("menu_locked_collection", "menu_open_collection");
        // Staff opens with a lesson of its own, which lights and points at the button.
        (menubutton_Btn_Employee.LockedHint, menubutton_Btn_Employee.LockedHintFigures) =
            ("menu_locked_staff", [PlayerGuideService.StaffLessonMoney]);
        (menubutton_Btn_Reset.LockedHint, menubutton_Btn_Reset.OpenedNotice) = ("menu_locked_rebirth", "menu_open_rebirth");
        TrainMessenger.AddListener(TrainCmd.CLICK_TRAIN_ITEM, MenuActions.OpenLineWindow);
        TrainMessenger.AddListener(TrainCmd.CLOSE_PRODCUTION_PANEL, MenuActions.CloseLineWindow);
        TrainMessenger.AddListener(TrainCmd.OPEN_EMPLOY_PANEL, MenuActions.Staff);
        TrainMessenger.AddListener(TrainCmd.PLAYFLYTOSHOPANIM, menubutton_Btn_Shop.Bump);
        TrainMessenger.AddListener(TrainCmd.PLAYFLYTOCOLLECTANIM, menubutton_Btn_Collect.Bump);
    }

    private void WireButtons()
    {
        foreach (var button in (MenuButton[])[menubutton_Btn_Shop, menubutton_Btn_Collect, menubutton_Btn_Employee, menubutton_Btn_Reset])
        {
            button.Listen(comp);
        }

        comp.On(menubutton_Btn_Shop.Button.Clicked, MenuActions.Shop);
        comp.On(menubutton_Btn_Collect.Button.Clicked, MenuActions.Collection);
        comp.On(menubutton_Btn_Upgrade.Button.Clicked, MenuActions.LineList);
        comp.On(menubutton_Btn_Employee.Button.Clicked, MenuActions.Staff);
        // The bubble goes before Rebirth is called, so it does not linger over what the press
        // opens.
        comp.On(menubutton_Btn_Reset.Button.Clicked, rebirthBadge.HideRegionTip);
        comp.On(menubutton_Btn_Reset.Button.Clicked, MenuActions.Rebirth);
    }

    /// <summary>Locks and unlocks the buttons; with <paramref name="announce"/>, those that open now say so.</summary>
    private void GreyButtons(bool announce = false)
    {
        menubutton_Btn_Shop.SetUnlocked(IsUnlocked(Unlock4Line) || IsUnlocked(GetFirstBooster), announce);
        menubutton_Btn_Collect.SetUnlocked(IsUnlocked(UnlockAssetToUpgrade) || IsUnlocked(GetFirstMilestone), announce);
        menubutton_Btn_Upgrade.SetUnlocked(IsUnlocked(FirstStep), announce);
        menubutton_Btn_Employee.SetUnlocked(IsUnlocked(FameEnough1000) || IsUnlocked(UnlockCounselor) || IsUnlocked(Enough1000), announce);
        menubutton_Btn_Reset.SetUnlocked(IsUnlocked(Unlock7Line), announce);
    }

    private void OnFlagChanged(UnlockFunction flag)
    {
        // The bar may still be away when a flag comes. If Enough1000 is the first, staff unlocks
        // here with no notice, then FirstAppearance slides the bar in and later unlocks are
        // announced.
        GreyButtons(announce: isOpenMenu);
        if (flag == Enough1000 && IsUnlocked(flag))
        {
            Track("newPlayer_vip_iconUnlock");
        }

        if (flag is Enough1000 or Enough4)
        {
            FirstAppearance();
        }
    }

    private void FirstAppearance()
    {
        if (!isOpenMenu)
        {
            // Slide sets isOpenMenu before FirstStep is unlocked, so any handler that the
            // unlocking sets off already counts the bar as open and cannot start the entrance
            // again.
            Slide(true);
            Guide.SetUnlock(FirstStep);
        }
    }

    private void Slide(bool isIn)
    {
        // Sliding out only plays the clip backwards: the bar's nodes stay active and isOpenMenu
        // stays true, so the entrance is not repeated.
        if (isIn)
        {
            isOpenMenu = true;
            ShowBar(true);
        }

        PlayAnimation(SlideClip, isIn);
    }

    private void ShowBar(bool isShown)
    {
        trans_BtnGroup.SetActive(isShown);
        image_Menu_Bg.SetActive(isShown);
    }

    /// <summary>
    /// Compares the whole command, state name plus suffix. Going from shop to collection sends the
    /// shop's Close, which lowers the buttons and hides the mask, then the collection's Open, which
    /// raises that one button and shows the mask again.
    /// </summary>
    private void Highlight(string command)
    {
        menubutton_Btn_Shop.SetRaised(command == NavStates.Shop + NavStates.Open);
        menubutton_Btn_Collect.SetRaised(command == NavStates.Collect + NavStates.Open);
        menubutton_Btn_Upgrade.SetRaised(command is NavStates.Upgrade + NavStates.Open or NavStates.UpgradeOld + NavStates.Open);
        menubutton_Btn_Employee.SetRaised(command == NavStates.Employee + NavStates.Open);
        menubutton_Btn_Reset.SetRaised(command == NavStates.Reset + NavStates.Open);
        image_main_mask.SetActive(command.EndsWith(NavStates.Open, StringComparison.Ordinal));
    }

    /// <summary>A button glows from when something new opens behind it until it is pressed, the collection's in its turn (<see cref="Introductions"/>).</summary>
    private void ShowLights()
    {
        menubutton_Btn_Shop.Light.SetActive(IsUnlocked(Light_Shop));
        menubutton_Btn_Collect.Light.SetActive(IsUnlocked(Light_Collect) && Introductions.HasTurn(Introduction.Liveries));
        menubutton_Btn_Upgrade.Light.SetActive(IsUnlocked(Light_Upgrade));
        menubutton_Btn_Employee.Light.SetActive(IsUnlocked(Light_Employee));
        menubutton_Btn_Reset.Light.SetActive(IsUnlocked(Light_Reset));
    }

    /// <summary>
    /// Takes AddCircleMask or DeleteCircleMask as its argument, so the keys added on opening are
    /// the ones removed on closing. The shop's light stands under two keys, booster_0 and chest_0.
    /// </summary>
    private void ForEachLight(Action<string, UiRect?> offer)
    {
        offer("vip_1", menubutton_Btn_Employee.Light);
        offer("booster_0", menubutton_Btn_Shop.Light);
        offer("reset_0", menubutton_Btn_Reset.Light);
        offer("chest_0", menubutton_Btn_Shop.Light);
    }
}

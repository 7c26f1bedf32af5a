/*
 * Closes the popup and opens the shop through the menu when the player agrees. If the shop's logic
 * is not there yet, the jump to its banner section waits for the shop's own window event.
 */
namespace Cinderline.Economy.Collectibles.Windows;

[UIView(Tags.UI_GetMoreAsset_Popup, 20, GetCusAdressEnum.Entries.UI_GetMoreAsset_Popup, PanelType.UINormal)]
public sealed class UI_GetMoreAsset_Popup_Logic : WindowLogic
{
    /// <summary>
    /// Holds one wait at most: assigning a new one disposes the one before.
    /// </summary>
    private readonly SerialDisposable waitForShop = new();

    public static void OpenShop()
    {
        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
        Win.Logic<UI_Menu_Panel_Logic>()?.OpenNavBgPanel(NavStates.Shop, 0);
    }

    public void GotoShop()
    {
        Win.Close(Tags.UI_GetMoreAsset_Popup);
        OpenShop();
        if (Win.Logic<UI_Shop_Panel_Logic>() is null)
        {
            // Take(1) ends the wait at the first event with the shop's tag, so later ones do not
            // make it jump again.
            waitForShop.Disposable = Win.Manager.BroadcastingStation().Where(status => status._strTag == Tags.UI_Shop_Panel).Take(1)
                .Subscribe(_ => Win.Logic<UI_Shop_Panel_Logic>()?.jumpIndex.OnNext(ShopRoot.BannerRoot));
        }
    }
}

/// <summary>Says where chips come from, and leads to the shop.</summary>
public sealed class UI_GetMoreAsset_Popup_Mono : UI_GetMoreAsset_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_No.Clicked.Merge(button_Btn_Close.Clicked), () => Close());
        comp.On(button_Btn_Yes.Clicked, LogicOf<UI_GetMoreAsset_Popup_Logic>().GotoShop);
    }
}

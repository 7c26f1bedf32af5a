/*
 * Shows a timed chest's remaining wait and its price, and lets the player open it, shorten the
 * wait with an advert or leave. OnEnter takes the chest from the logic and looks up its tier and
 * wait; Refresh then redraws the window at once and every second from those two fields, so both
 * must be set before it first runs. Open spends the chest through UseUpChest in the base class,
 * while Shorten goes to UFOChestService and leaves the window open.
 */
namespace Cinderline.Minigames.Flyers.Windows;

[UIView(Tags.UI_UFOChest_Asset_Popup, 60, GetCusAdressEnum.Entries.UI_UFOChest_Asset_Popup, PanelType.UINormal)]
public sealed class UI_UFOChest_Asset_Popup_Logic : FlyerWindowLogic;

/// <summary>A timed chest: free once its wait is over, and until then for fewer and fewer diamonds.</summary>
public sealed class UI_UFOChest_Asset_Popup_Mono : UI_UFOChest_Asset_Popup_wire
{
    private const LanguageConfigTypeEnum Others = LanguageConfigTypeEnum.Others;
    private const int SecondsPerAdvert = 1800;
    private const int SecondsPerMinute = 60;
    private const int MostAdverts = 3;

    private ChestTier tier = null!;
    private NetWorkCD curUFONetWorkData = new();

    private static UI_UFOChest_Asset_Popup_Logic Logic => LogicOf<UI_UFOChest_Asset_Popup_Logic>();

    /// <summary>
    /// Worked out afresh at each reading from the running wait, so the price taken at a click can
    /// differ from the label drawn up to a second before.
    /// </summary>
    private int curCost => tier.PriceAt(curUFONetWorkData.CurrentCD);

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var chest = Logic.curUFOData;
        // The chest's type must have a tier: tier.Number just below and tier.Chest in Refresh are
        // read without a null check.
        tier = ChestTier.Of(chest.Type)!;

        // A chest that has lost its wait opens for free.
        curUFONetWorkData = Service<UFOChestService>().GetUFOChestNetWorkData(chest) ?? new();
        FlyerEvents.OfChest(chest.Type, "win_appear");
        var (title, picture) = tier.Number switch
        {
            1 => ("UFO_GoldTitle", "Chest_Icon_ordinary"),
            2 => ("UFO_GoldTitle2", "Chest_Icon_free"),
            _ => ("UFO_GoldTitle3", "Chest_Icon_regular"),
        };
        text_Heading.Text = Tr(title, Others);
        image_Icon.Sprite = Icon(picture);
        button_AdsReduceTime.SetActive(Service<PurchaseService>().IsBuild());
        // 1800 seconds are shown as 30 minutes.
        button_AdsReduceTime.FillText(SecondsPerAdvert / SecondsPerMinute);

        comp.NowAndEvery(1, Refresh);
        comp.On(button_Btn_Open.Clicked, Open);
        comp.On(button_AdsReduceTime.Clicked, () => RewardedAdvert.Play(() => Shorten(chest), startEvent: "AssetUfo_ReduceCD_Click"));
        comp.On(button_Btn_Close.Clicked, () =>
        {
            FlyerEvents.OfChest(chest.Type, "closeBtn_click");
            Close();
        });
    }

    private void Refresh()
    {
        var secondsLeft = curUFONetWorkData.CurrentCD;
        var isFree = secondsLeft <= 0;

        // Once the porter has the key, the chest neither waits for it nor costs a diamond.
        var items = Service<ChestService>().chestWeightsConfigs[tier.Chest].ItemCount;
        text_Des.Text = TrFormat(Others, isFree ? "UFO_Asset_DesOpen" : "UFO_Asset_Des", items);
        text_Outtime.Text = isFree
            ? Tr("UFO_Asset_OpenFree", Others)
            : TrFormat(Others, "UFO_Asset_Outtime", TimeHelper.NumToHMS(secondsLeft, hasZero: false));
        text_Outtime.Node.Parent!.Require<Image>("Icon").Sprite = Icon(isFree ? "icon_check" : "icon_clock");
        text_Cost_Text.Text = isFree ? Tr("common_free") : DiamondPrice.Marked(TrFormat(Others, "UFO_Asset_Cost", curCost), curCost);
        button_Btn_Open.Node.Require("Price/Icon").SetActive(!isFree);
        button_Btn_Open.Image.Sprite = Icon(isFree ? "ui_button" : "ui_button_blue");
        // Dead once the wait is over or FreeAdsCount has reached 3; the count is read from the
        // wait's data, not kept by the window.
        button_AdsReduceTime.Interactable = secondsLeft > 0 && curUFONetWorkData.FreeAdsCount < MostAdverts;
    }

    private void Open()
    {
        Close();
        // Owning exactly the price is enough. With less, UseUpChest is not reached, so the chest
        // stays unspent.
        if (Wallet.GetDiamond() < curCost)
        {
            Win.Open(Tags.UI_NoCrystal_Popup);
        }
        else
        {
            Logic.UseUpChest(curCost);
        }
    }

    private void Shorten(UFOBaseUserData chest)
    {
        Track("AssetUfo_ReduceCD_AdsShow");
        Service<UFOChestService>().ReduceCdTime(chest, SecondsPerAdvert);
        Refresh();
    }
}

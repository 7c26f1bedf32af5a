/*
 * Offers a share that pays diamonds, and grants the chest if the window was opened for one. Share
 * remembers the chest and hands ShareProcessing to the SDK as the callback; that method pays,
 * counts the share and closes the window. The button follows isSharing, which lives in the logic
 * and is not reset on entry, so a window reopened during a share still shows it disabled.
 */
namespace Cinderline.Minigames.Flyers.Windows;

[UIView(Tags.UI_UFOShare_Popup, 20, GetCusAdressEnum.Entries.UI_UFOShare_Popup, PanelType.UINormal)]
public sealed class UI_UFOShare_Popup_Logic : FlyerWindowLogic
{
    public const int Diamonds = 5;

    /// <summary>A share is waiting for its answer, which may outlast the opening that began it.</summary>
    public readonly ReactiveProperty<bool> isSharing = new();

    public void Report(string step) => Report(step, isChest);

    public void Share()
    {
        Report("shareBtn_click");
        isSharing.Value = true;
        // Copied now because isChest and curUFOData may belong to another opening when the answer
        // arrives.
        UFOBaseUserData? chest = isChest ? curUFOData : null;
        Sdk.Share("Share To You Firends", Tr("UFO_Invitation", LanguageConfigTypeEnum.Others), () => ShareProcessing(chest));
    }

    public void CloseUFOShaerChest()
    {
        // Reported first, since UseUpChest clears the isChest that picks the event's name.
        Report("closeBtn_click");
        UseUpChest();
        Win.Close(Tags.UI_UFOShare_Popup);
    }

    private static void Report(string step, bool ofChest) => Track(ofChest ? $"UFO_ShareChest_{step}" : $"shareUFO_{step}");

    private void ShareProcessing(UFOBaseUserData? chest)
    {
        isSharing.Value = false;
        Report("diamond", ofChest: chest is not null);
        Service<PurchaseService>().getReward(RewardTypes.Diamond, "", Diamonds);
        Player.ufoShaerCount++;
        if (chest is { } begunWith)
        {
            // Goes straight to the service with the remembered chest; UseUpChest would take
            // whatever the window holds now.
            Service<UFOChestService>().GetUFOChestReward(begunWith, 0, isLookedADS: false);
        }

        Win.Close(Tags.UI_UFOShare_Popup);
    }
}

/// <summary>Pays a few diamonds for telling a friend about the game.</summary>
public sealed class UI_UFOShare_Popup_Mono : UI_UFOShare_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_UFOShare_Popup_Logic>();
        logic.Report("win_appear");
        text_Text.Text = TrFormat("flyer_share_text", UI_UFOShare_Popup_Logic.Diamonds);
        comp.On(logic.isSharing, isSharing => button_Share_Ads.Interactable = !isSharing);
        comp.On(button_Share_Ads.Clicked, logic.Share);
        comp.On(button_Share_Close.Clicked, logic.CloseUFOShaerChest);
        // The mask only closes: the chest is not granted.
        comp.On(button_Mask.Clicked, () => Close());
    }
}

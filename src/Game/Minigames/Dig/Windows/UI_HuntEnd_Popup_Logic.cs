/*
 * Carries out the player's answer to a stopped dig game. SetAttributes supplies the result and the
 * board, which the popup reads on entering. Buying more digs or giving up goes back to the board,
 * while finishing or opening the chest also closes the hunt window. The answers that change the
 * game or give a reward pass through TakeAnswer, so a second tap does nothing.
 */
namespace Cinderline.Minigames.Dig.Windows;

/// <summary>What the player can do when a dig stops. Each opening takes one answer.</summary>
[UIView(Tags.UI_HuntEnd_Popup, 20, GetCusAdressEnum.Entries.UI_HuntEnd_Popup, PanelType.UINormal)]
public sealed class UI_HuntEnd_Popup_Logic : WindowLogic
{
    public const int DigsPrice = 25;

    private DigBoard_Mono? board;
    private bool isAnswered;

    public HuntPopupTypeEnum PopupTypeEnum { get; private set; }

    /// <summary>False when the board is the robber's.</summary>
    public bool isHunt { get; private set; } = true;

    public override void OnLogicEnter() => isAnswered = false;

    public void SetAttributes(HuntPopupTypeEnum type, DigBoard_Mono board, bool isHunt) =>
        (PopupTypeEnum, this.board, this.isHunt) = (type, board, isHunt);

    /// <summary>
    /// The answer is taken when the advert pays out, not when it starts. If another button has
    /// answered by then, the payout changes nothing.
    /// </summary>
    public void WatchADS()
    {
        Track("treasure_moreChance_Ads");
        RewardedAdvert.Play(() => RestoreHuntStep("treasure_moreChance_Ads_show"), startEvent: "treasure_moreChance_Ads_start");
    }

    /// <summary>
    /// The balance is checked before the answer is taken, so a player with 24 diamonds can still
    /// choose another way out. Diamonds are charged only if this tap was the first answer, and the
    /// board then records them as owed back until the next dig.
    /// </summary>
    public void UseDiamond()
    {
        if (Wallet.GetDiamond() < DigsPrice)
        {
            Win.Open(Tags.UI_NoCrystal_Popup);
        }
        else if (RestoreHuntStep("treasure_moreChance_diamond"))
        {
            Wallet.AddOrSubDiamond(DigsPrice, false);
            board?.PaidForDigs(DigsPrice);
        }
    }

    /// <summary>
    /// The board uncovers the missed pieces one by one and then reports a loss, so this popup has
    /// to be out of the way.
    /// </summary>
    public void QuitHunt()
    {
        if (TakeAnswer())
        {
            board?.QuitHunt();
            CloseCurrentPanel();
        }
    }

    public void Finish()
    {
        Track("treasure_finishBtn_click");
        HuntEndClose();
    }

    public void Unpacking()
    {
        // Without this guard a quick second tap would open a second chest.
        if (!TakeAnswer())
        {
            return;
        }

        Track("treasure_openBtn_click");
        TrackOnce(ref Player.isFirstHunt, "newPlayer_treasure_successFirst");
        Service<ChestService>().InChestPoolOpenChest_Void();
        HuntEndClose();
    }

    private static void CloseCurrentPanel() => Win.Close(Tags.UI_HuntEnd_Popup);

    private static void HuntEndClose()
    {
        CloseCurrentPanel();
        Win.Close(Tags.UI_Hunt_Panel);
    }

    private bool RestoreHuntStep(string paidEvent)
    {
        if (!TakeAnswer())
        {
            return false;
        }

        Track(paidEvent);
        board?.ADSRestoreHuntStep();
        CloseCurrentPanel();
        return true;
    }

    private bool TakeAnswer()
    {
        var isFirst = !isAnswered;
        isAnswered = true;
        return isFirst;
    }
}

/*
 * Dresses the popup for the result that its logic holds and ties the buttons to that logic. The
 * result type decides the sound, the pictures and which way on is offered, while the texts also
 * depend on whose board it is. The logic must have its attributes before OnEnter runs, since they
 * are read there once.
 */
namespace Cinderline.Minigames.Dig.Windows;

/// <summary>A dig's result: the chest, the offer of more digs, or the loss.</summary>
public sealed class UI_HuntEnd_Popup_Mono : UI_HuntEnd_Popup_wire
{
    /// <summary>A hunt won or lost is heard as a raid's or a breakdown's outcome is; the offer of more digs opens as a popup does.</summary>
    public const string WonSound = "Obstacle_Success";
    public const string LostSound = "Obstacle_Fail";
    public const string OfferSound = "PopupOpen";

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_HuntEnd_Popup_Logic>();
        var type = logic.PopupTypeEnum;
        // The robber's board is tested first, so its texts win whatever the type is; only the hunt
        // has a pair of texts for each result.
        var (title, describe) = type switch
        {
            _ when !logic.isHunt => ("robber_Fail2", "robber_Fail1"),
            HuntPopupTypeEnum.Success => ("hunt_WIN1", "hunt_WIN2"),
            HuntPopupTypeEnum.ADS => ("hunt_FAIL1", "hunt_FAIL2"),
            _ => ("hunt_Lose1", "hunt_Lose2"),
        };
        (text_Title.Text, text_Describe.Text) = (Tr(title), Tr(describe));
        // The result is heard only when the window opens with its animation; entering without it
        // is silent.
        if (withAnim)
        {
            PlaySound(type switch
            {
                HuntPopupTypeEnum.Success => WonSound,
                HuntPopupTypeEnum.Fail => LostSound,
                _ => OfferSound,
            });
        }

        // The price shown and the price charged come from one constant, as do the digs promised on
        // both buttons and those the game grants, so neither pair can drift apart.
        DiamondPrice.Follow(comp, text_Cost, UI_HuntEnd_Popup_Logic.DigsPrice);
        button_Btn_Diamond.FillText(DigGame.ExtraDigs);
        button_Btn_Ads.FillText(DigGame.ExtraDigs);
        // Each type shows one way on: the offer for ADS, the end button for Fail and the chest
        // button for Success. The plain icon serves both ADS and Fail.
        trans_Offer.SetActive(type == HuntPopupTypeEnum.ADS);
        button_Btn_End.SetActive(type == HuntPopupTypeEnum.Fail);
        button_Btn_Open.SetActive(type == HuntPopupTypeEnum.Success);
        image_Won.SetActive(type == HuntPopupTypeEnum.Success);
        image_Icon.SetActive(type != HuntPopupTypeEnum.Success);
        if (type == HuntPopupTypeEnum.ADS)
        {
            Track("treasure_moreChance_appear");
        }

        comp.On(button_Btn_Close.Clicked, logic.QuitHunt);
        comp.On(button_Btn_Ads.Clicked, logic.WatchADS);
        comp.On(button_Btn_Diamond.Clicked, logic.UseDiamond);
        comp.On(button_Btn_End.Clicked, logic.Finish);
        comp.On(button_Btn_Open.Clicked, logic.Unpacking);
    }
}

/*
 * Fills the profile window each time it opens. Name, portrait and most figures are read on
 * opening, the figures again when the language changes, while the two money rows follow
 * MoneyStageSubject and the playing time is rewritten every second. The mailbox's red dot is lit
 * from haveNewMail, which pressing the mailbox button clears.
 */
namespace Cinderline.Screens.Statistics.Windows;

[UIView(Tags.UI_Collect_Statistic_Panel, 20, GetCusAdressEnum.Entries.UI_Collect_Statistic_Panel, PanelType.UINormal)]
public sealed class UI_Collect_Statistic_Panel_Logic : WindowLogic;

/// <summary>The player's profile: portrait, name, eight figures, and the way to the mailbox.</summary>
public sealed class UI_Collect_Statistic_Panel_Mono : UI_Collect_Statistic_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        ShowPlayer();
        // A normalised Y of 1 is the top of the list, so each opening starts there.
        scrollrect_Statistics.NormalizedPosition = Vector2.UnitY;
        ShowFigures();
        comp.On(LanguageChanged, ShowFigures);

        // The money rows follow the same figure as the HUD's purse, so that both show one sum at any moment.
        comp.On(Service<ProduceLineService>().MoneyStageSubject.Prepend(Player.CurrentMoney), ShowMoney);
        // Hours, minutes and seconds, the hours unpadded and running on past a day: "26:05:10".
        comp.NowAndEvery(1, () => text_Playtime.Text = TimeHelper.NumToHMS(Player.GameTime, hasZero: false));
        comp.On(button_Btn_Close.Clicked, CloseButton);
        comp.On(button_Btn_Mailbox.Clicked, OnE_MailButtonClick);
        comp.On(button_Ranking_Btn.Clicked, OpenRanking);

        var dots = Service<RedDotService>();
        // Needs Unlock4Line in every world; in _World_1 isShowMail must hold as well, while other
        // worlds do not look at it.
        button_Btn_Mailbox.SetActive(
            IsUnlocked(UnlockFunction.Unlock4Line) && (CurrentWorld != WorldCount._World_1 || Service<ActivityUFOService>().isShowMail));
        dots.MailRedPoint();
        // Comes after MailRedPoint, so that new mail lights the dot whatever that call left.
        if (Service<MailsService>().haveNewMail)
        {
            dots.SetRedPointCtrlDic(PointType.UIMain_Mail, true);
        }
    }

    /// <summary>The cup is the game's one table of places.</summary>
    private static void OpenRanking()
    {
        Log.Error("打开排行榜");
        HudButtons.Contest();
    }

    private void CloseButton() => Close();

    private static void OnE_MailButtonClick()
    {
        Introductions.Answer(Introduction.Mail);
        Win.Open(Tags.UI_MailBox_Popup);
        Log.Error("=====红点主动设置为false====");
        Service<RedDotService>().SetRedPointCtrlDic(PointType.UIMain_Mail, false);
        Service<RedDotService>().isAlreadyOpenMail = true;
        // Without this, the next opening of the profile would light the dot again.
        Service<MailsService>().haveNewMail = false;
    }

    private void ShowPlayer()
    {
        var isLoggedIn = Record<GuideUnlockData>().IsLoginInFB;
        text_Name.Text = isLoggedIn ? Player.fbName : Tr("PlayerName_Defult");
        image_Avatar_Icon.Sprite = PlayerAvatar.Default;
        if (isLoggedIn)
        {
            // Sends a callback for the listener to hand the picture to; until it is called, the
            // default portrait set above stays.
            TrainMessenger.Broadcast<Callback<Sprite>>(TrainCmd.CHANGEHEADIMG, picture => image_Avatar_Icon.Sprite = picture);
        }
    }

    private void ShowMoney(double money)
    {
        text_Money.Text = MathfDouble.GetDoubleUnitdoubleStr(money);
        // Once totalMoneyUnit is above 0, the text is made from it and doubleMaxValue, and
        // TotalMoney is not read.
        text_TotalMoney.Text = Player.totalMoneyUnit > 0
            ? MathfDouble.GetDoubleWhithoutUnit(MathfDouble.doubleMaxValue, Player.totalMoneyUnit)
            : MathfDouble.GetDoubleUnitdoubleStr(Player.TotalMoney);
    }

    private void ShowFigures()
    {
        var assets = Service<AssetsService>().tempUserData;
        // Shown counting from 1: a TotalLevelCount of 0 appears as 1.
        text_Levels.Text = MathfDouble.Figure(Player.TotalLevelCount + 1);
        text_Rebirths.Text = MathfDouble.Figure(Player.ReSetCount);
        text_Milestones.Text = MathfDouble.Figure(Player.CurrentMilestoneCount);
        text_Fame.Text = MathfDouble.GetDoubleUnitdoubleStr(Player.CurrentPrestige + Player.ExtraPrestige);
        text_Assets.Text = MathfDouble.OutOf(assets.Count(asset => asset.Level > 0), assets.Length);
    }
}

/*
 * Shows the mail that the logic's MailId names. Entry asks the pool for a fixed number of reward
 * items, and the mail is drawn once they arrive, since ShowRewards spreads its rewards over them.
 * Claiming redraws the window in place; deleting closes it. The items go back to the pool on exit.
 */
namespace Cinderline.Progression.Mail.Windows;

/// <summary>One mail with its rewards, and the buttons to claim it, follow its link or delete it.</summary>
public sealed class UI_MailDetail_Popup_Mono : UI_MailDetail_Popup_wire
{
    /// <summary>The one body that has the end of an event filled in.</summary>
    private const string DatedBody = "mail_content3";

    private readonly List<MailRewardItem> MailRewardItemList = [];
    private float heightWithRewards;

    /// <summary>The height of the body when there is no strip of rewards under it.</summary>
    public float scrollSizeDeltaY { get; set; }

    private static UI_MailDetail_Popup_Logic Logic => LogicOf<UI_MailDetail_Popup_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Finds an empty list after a normal exit; otherwise it keeps a second entry from adding
        // to the items of the first.
        ReturnRewardItems();
        comp.On(ObjectPools.AllocateMonos<MailRewardItem>(MailsService.MostRewards), items =>
        {
            MailRewardItemList.AddRange(items);
            items.ForEach(item => item.Node.SetParent(row_Rewards.Node));
            ShowInfoNew(Logic.Mail);
        });
        comp.On(button_Btn_Receive.Clicked, receiveReward);
        comp.On(button_Btn_GoTo.Clicked, OpenUrl);
        comp.On(button_Btn_Close.Clicked, closePanel);
        comp.On(button_Btn_Delete.Clicked, deleteMail);
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        ReturnRewardItems();
    }

    /// <summary>
    /// Read at creation, before ShowInfoNew first overwrites the height, so the layout's own value
    /// can be restored for mails with rewards.
    /// </summary>
    protected override void OnCreate() => heightWithRewards = scrollrect_Body.Node.Rect!.Height;

    private void ShowInfoNew(MailDataFromServer? mail)
    {
        if (mail is null)
        {
            Log.Error("邮件config为空");
            return;
        }

        text_Heading.Text = Tr(mail.Title);
        text_Content.Text = mail.Content == DatedBody ? TrFormat(mail.Content, TrainLauncher.Inst.endTime) : Tr(mail.Content);
        scrollrect_Body.Node.Rect!.Height = mail.MailHaveReward ? heightWithRewards : scrollSizeDeltaY;
        // Set after the height, and again on each redraw, so a claim also resets the scroll
        // position.
        scrollrect_Body.NormalizedPosition = Vector2.UnitY;

        var isClaimed = MailsService.StateOf(mail.Id)?.IsAlreadyGetReward ?? false;
        // Receive and Delete exclude each other: a mail with rewards must be claimed before it can
        // be deleted here, one without can go at once. A mail with no saved state counts as
        // unclaimed.
        var waits = mail.RewardArray.Count > 0 && !isClaimed;
        button_Btn_Receive.SetActive(waits);
        button_Btn_Delete.SetActive(!waits);
        button_Btn_GoTo.SetActive(mail.IsLink);
        ShowRewards(mail, isClaimed);
    }

    private void ShowRewards(MailDataFromServer mail, bool isClaimed)
    {
        // Five rewards hide the whole strip instead of showing the first four; the claim itself
        // does not depend on this.
        var fits = mail.RewardArray.Count <= MailsService.MostRewards;
        if (!fits)
        {
            Log.Error($"邮件信息错误，奖励类型超出4个，当前为 {mail.RewardArray.Count} 个");
        }

        row_Rewards.SetActive(mail.MailHaveReward && fits);
        for (var i = 0; i < MailRewardItemList.Count; i++)
        {
            // Past the last reward this passes null, which hides the item: with two rewards, items
            // 2 and 3 disappear.
            MailRewardItemList[i].Show(mail.RewardArray.ElementAtOrDefault(i), isClaimed);
        }
    }

    private void ReturnRewardItems()
    {
        MailRewardItemList.ForEach(item => ObjectPools.RecycleMono(item));
        MailRewardItemList.Clear();
    }

    private void receiveReward()
    {
        // Comes first because it sets the flag that the redraw reads and queues the flights before
        // "MailReward" is signalled.
        Logic.ReceiveReward();
        ShowInfoNew(Logic.Mail);
        Service<FlyingRewardService>().flySubject.OnNext("MailReward");
    }

    private void OpenUrl()
    {
        if (string.IsNullOrEmpty(Logic.Mail?.LinkAddress))
        {
            Log.Warning("打开的链接为空字符喔!");
        }

        PerGame.Require<ISharing>().OpenLink(Logic.Mail?.LinkAddress);
    }

    private void deleteMail()
    {
        // The lookup by id finds no mail after this, so the window closes without a redraw.
        Logic.DeleteMail(Logic.MailId);
        closePanel();
    }

    private void closePanel()
    {
        Logic.UpdateTakeAll();
        Close();
    }
}

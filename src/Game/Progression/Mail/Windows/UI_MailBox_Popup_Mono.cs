namespace Cinderline.Progression.Mail.Windows;

/// <summary>The list of mails, with a counter and a button that claims them all.</summary>
public sealed class UI_MailBox_Popup_Mono : UI_MailBox_Popup_wire
{
    private readonly List<Mail_Item_Mono> itemList = [];

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_MailBox_Popup_Logic>();
        CreateItem();
        InitShowInfo();
        comp.On(logic.DeleteItemSubject, DestroyItem);
        comp.On(logic.GetRewardSuject, InitShowInfo);
        comp.On(button_Btn_TakeAll.Clicked, TakeAll);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    /// <summary>Opens the game's social page. No button leads here at present.</summary>
    public void FaceBookClick() => PerGame.Require<ISharing>().OpenLink(PerGame.Require<GameSettings>().SocialPage);

    /// <summary>Thanks the player for a message. Nothing calls it at present.</summary>
    public void FeedbackSucceed() => Win.Open(Tags.UI_FeedbackTips_Panel);

    protected override void OnDestroy() => ReturnItems();

    // Made anew at each opening, since the world and the language may have changed since the last.
    private void CreateItem()
    {
        ReturnItems();
        InstantiateItem(Service<MailsService>().Listed);
    }

    private void InstantiateItem(IEnumerable<MailDataFromServer> mails)
    {
        foreach (var mail in mails)
        {
            ObjectPools.AllocateMono<Mail_Item_Mono>().Subscribe(item =>
            {
                item.Node.SetParent(column_Content.Node);
                item.GetInfoShowItem(mail);
                itemList.Add(item);
                InitShowInfo();
            });
        }
    }

    private void ReturnItems()
    {
        itemList.ForEach(item => ObjectPools.RecycleMono(item));
        itemList.Clear();
    }

    private void InitShowInfo()
    {
        button_Btn_TakeAll.Interactable = itemList.Exists(item => item.IsClaimable);
        itemList.ForEach(item => item.UpdateInfoNew());
        setMailCountNumText();
    }

    private void setMailCountNumText()
    {
        text_Count.Text = MathfDouble.OutOf(itemList.Count, MailsService.Capacity);
        trans_Empty.SetActive(itemList.Count == 0);
    }

    private void DestroyItem(int id)
    {
        if (itemList.Find(item => item.MailId == id) is { } deleted)
        {
            itemList.Remove(deleted);
            ObjectPools.RecycleMono(deleted);
        }

        InitShowInfo();
    }

    private void TakeAll()
    {
        PlaySoundOneShot("getGem_s");
        LogicOf<UI_MailBox_Popup_Logic>().TakeAllRewardServerMail();
        Service<FlyingRewardService>().flySubject.OnNext("MailAllReward");
    }
}

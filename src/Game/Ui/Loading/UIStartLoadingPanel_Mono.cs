/*
 * Shows the launcher's progress and a tip while the game starts, and reports how long the panel
 * was up. OnEnter notes the time and ties the panel to the launcher's observables; OnExit measures
 * from that time, so it relies on OnEnter having run first. The tips come from a text asset loaded
 * on entry, the reconnect texts from a table read when a network error arrives.
 */
namespace Cinderline.Ui.Loading;

[UIView(Tags.UIStartLoadingPanel, 2, GetCusAdressEnum.Entries.UIStartLoadingPanel, PanelType.UIMain)]
public sealed class UIStartLoadingPanel_Logic : WindowLogic;

/// <summary>The first thing on the screen. It is up before the save is read, so it speaks the device's language.</summary>
public sealed class UIStartLoadingPanel_Mono : UIStartLoadingPanel_wire
{
    private const string FirstStartEvent = "newPlayer_starFirst_zorvi";
    private const int RandomTips = 30;

    private double enteredAt;

    /// <summary>
    /// Upper bounds are inclusive: 10 gives band 0, 11 gives 1, 30 gives 2 and 31 gives 3.
    /// </summary>
    public static int LoadingTimeRange(int seconds) => seconds switch
    {
        <= 10 => 0,
        <= 20 => 1,
        <= 30 => 2,
        _ => 3,
    };

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        text_TIPS.Text = "";
        Track("loading_login_appear");
        KeyStoreExtension.SetGADesignEvent_NewPlayerType(FirstStartEvent, FirstStartEvent);
        enteredAt = Time.SinceStart;

        ResManager.Inst.LoadTextAsset(GetCusAdressEnum.Entries.LanguageConfigs_Others, (asset, handle) =>
        {
            // The asset's text is parsed before its handle is released; later tips need only the
            // resulting dictionary.
            ShowTips(GetLanguageDic(new LanguageConfigs_Others(asset.Text)));
            ResManager.Inst.Release(handle);
        });
        comp.On(TrainLauncher.Inst.LoadingPersent, fraction =>
        {
            // A fraction of 0.256 fills about a quarter of the bar and reads "26/100".
            image_SliderImage.FillAmount = fraction;
            text_Text.Text = $"{fraction * 100:F0}/100";
        });
        comp.On(TrainLauncher.Inst.isNetError.Where(failed => failed), OfferToReconnect);
        comp.On(button_Btn_Yes.Clicked, () =>
        {
            image_NET.SetActive(false);
            TrainLauncher.Inst.CallRemoteUpConfigs();
        });
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Track("loading_login_success");
        // Rounding comes before banding, so 10.4 seconds counts as 10 and falls in band 0, while
        // 10.6 counts as 11 and falls in band 1.
        var band = LoadingTimeRange((int)Math.Round(Time.SinceStart - enteredAt));
        if (Record<DesignEventData>() is { isFirstEnterLoading: true } firsts)
        {
            // Clearing the flag keeps later exits from sending the two newPlayer events again for
            // this record.
            firsts.isFirstEnterLoading = false;
            Track("newPlayer_LoadFinish");
            Track($"newPlayer_LoadTime_{band}");
        }

        Track($"loading_login_time_{band}");
    }

    private static Dictionary<string, string> GetLanguageDic(LanguageTable table) =>
        MulitLanguageService.TextsOf(table.languageResults, LanguageCodes.Parse(PerGame.Require<IDevice>().SystemLanguage));

    private void ShowTips(Dictionary<string, string> otherList)
    {
        text_TIPS.Text = MulitLanguageService.GetDicValue("LoadingText_31", otherList);
        // The fixed tip stays up until this flag turns true, which swaps in a randomly numbered
        // one.
        comp.On(
            TrainLauncher.Inst.isHasRemoveConfigs.Where(hasBegun => hasBegun),
            () => text_TIPS.Text = MulitLanguageService.GetDicValue($"LoadingText_{Dice.Range(1, RandomTips + 1)}", otherList));
    }

    private void OfferToReconnect()
    {
        var texts = GetLanguageDic(Table<LanguageConfigs_System>());
        text_Trouble.Text = MulitLanguageService.GetDicValue("reconnect_heading", texts);
        text_Yes_Text.Text = MulitLanguageService.GetDicValue("reconnect_again", texts);
        image_NET.SetActive(true);
    }
}

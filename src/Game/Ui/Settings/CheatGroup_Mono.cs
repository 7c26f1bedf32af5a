/*
 * Wires the buttons of the test panel to direct changes of the player's record, messages and
 * service calls when the component is created. Typed amounts pass through a parser that marks bad
 * input with -1, then through a filter that drops it before anything is broadcast.
 */
namespace Cinderline.Ui.Settings;

/// <summary>The developer's test actions.</summary>
public sealed class CheatGroup_Mono : CheatGroup_wire
{
    private const int ChipsPerAsset = 100;
    private const int BuildPoints = 1000;
    private const int Diamonds = 500;
    private const double MoneyFactor = 100;

    private static PlayerSaveData Main => MainRecord<PlayerSaveData>();

    /// <summary>Reads "2000" or "2E3"; gives -1 for anything that is not a finite number.</summary>
    public static double GetInputNub(string text)
    {
        // The finite test matters because an oversized number such as 1E999 parses as infinity.
        if (double.TryParse(text, out var number) && double.IsFinite(number))
        {
            return number;
        }

        // Empty input gives -1 without an error; other rejected text is logged, with a message
        // chosen by whether it contains a capital E.
        if (text != "")
        {
            Log.Error(text.Contains('E') ? "输入的数字格式前缀错误" : "输入的数字格式错误");
        }

        return -1;
    }

    protected override void OnCreate()
    {
        text_Music.Text = Service<GameAudioService>().GetCurBGMName();
        On(button_BGMChangeButton, () => text_Music.Text = Service<GameAudioService>().ChangeBGM());
        On(button_JumpGuide, () =>
        {
            Service<PlayerGuideService>().JumpUnlock();
            text_Jumped.Text = "已跳过!";
        });
        On(button_ClearTime_Btn, () =>
        {
            Service<NetworkCDTimeService>().CheckNetWorkWithPanel(null);
            Main.NextDayUniversalTime = 0;
        });
        On(button_AddAssets_Btn, AddEveryAsset);
        On(button_AddBuildPoint_Btn, () => Main.BuildPointValue += BuildPoints);
        // Adds a hundred times the balance: 50 adds 5,000. An empty balance counts as 100, so it
        // adds 10,000 instead of nothing.
        On(button_AddMoneyBtn, () => Add(TrainCmd.USERDATA_MONEY, (Main.CurrentMoney == 0 ? MoneyFactor : Main.CurrentMoney) * MoneyFactor));
        On(button_AddGold_Btn, () => Add(TrainCmd.USERDATA_MONEY, GetInputNub(inputfield_AddGoldCount.Text)));
        On(button_AddPrestige_Btn, () => Add(TrainCmd.USERDATA_PRESTIGE, GetInputNub(inputfield_AddPrestigeCount.Text)));
        // Takes the threshold of the last table entry, so the table must not be empty.
        On(button_UnlockAllMap_Btn, () => Add(TrainCmd.USERDATA_PRESTIGE, Table<MapUnlockData>().unlockConfigs[^1].UnlockValue));
        On(button_AddDiamond_Btn, () => TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, Diamonds, true));
        On(button_showGuiLog, () => Service<ProduceLineService>().opeartion.TestInGuiTestOpen());
        On(button_showGuiNext, () => Service<ProduceLineService>().opeartion.NextLineGUITest());
        On(button_ShowGameEventTime_btn, () => Service<GameEventService>().ShowTestOnGui());
        On(button_ChangeRegion_Btn, GoToNextRegion);
        On(button_Share_Btn, () => Tr("UFO_Invitation", LanguageConfigTypeEnum.Others));
        On(button_HideAllUI_Btn, HideAllUi);
    }

    private static void Add(string message, double amount)
    {
        // Stops the parser's -1, other negatives, NaN and a product that overflowed to infinity;
        // zero still goes out.
        if (amount >= 0 && double.IsFinite(amount))
        {
            TrainMessenger.Broadcast(message, amount, true);
        }
    }

    private static void AddEveryAsset()
    {
        var assets = Service<AssetsService>();
        // Integer division turns the counter into an asset index: 0 to 99 give asset 0, 100 to 199
        // give asset 1, so each index is added a hundred times.
        for (var i = 0; i < assets.ConfigsCount * ChipsPerAsset; i++)
        {
            assets.AddAssets(i / ChipsPerAsset);
        }
    }

    private static void GoToNextRegion()
    {
        // The remainder wraps the region after the highest index back to 0.
        var curRegion = ((int)Main.CurrentRegion + 1) % (int)eRegionType.Count;
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_INT, curRegion, false);
        Win.Close(Tags.UI_Setting_Popup);
        Log.Error("T");
    }

    private static void HideAllUi()
    {
        Win.Manager.uiSuiteTran.mUICanvas.SetActive(false);
        // With no train manager or no cars, the loop runs over an empty list.
        foreach (var car in SteamTrainManager.Instance?.trainItems ?? [])
        {
            car.trainWorldLineInfo?.SetActive(false);
        }
    }

    /// <summary>
    /// Ties each click handler to the component's lifetime.
    /// </summary>
    private void On(Button button, Action action) => Lifetime.On(button.Clicked, action);
}

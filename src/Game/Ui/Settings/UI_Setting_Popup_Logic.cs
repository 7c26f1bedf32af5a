namespace Cinderline.Ui.Settings;

public enum eSettingItemType
{
    /// <summary>On shows large numbers with unit letters, off in E notation.</summary>
    Science,
    Music,
    Sound,
    Notice,
}

[UIView(Tags.UI_Setting_Popup, 20, GetCusAdressEnum.Entries.UI_Setting_Popup, PanelType.UINormal)]
public sealed class UI_Setting_Popup_Logic : WindowLogic
{
    /// <summary>Nobody can log in to a social network here, so the window has no button for it.</summary>
    public const bool OffersSocialLogin = false;

    private int calculateCount;

    public static bool IsOn(eSettingItemType type) => type switch
    {
        eSettingItemType.Science => !MainRecord<PlayerSaveData>().IsScientificCount,
        eSettingItemType.Music => Service<GameAudioService>().GetMusicVolume() == 1,
        eSettingItemType.Sound => Service<GameAudioService>().GetSoundVolume() == 1,
        _ => true,
    };

    /// <summary>Applies a tap on a switch that was in the state <paramref name="ison"/>, and gives its new state.</summary>
    public bool SwitchItemClick(eSettingItemType type, bool ison)
    {
        switch (type)
        {
            case eSettingItemType.Science:
                MainRecord<PlayerSaveData>().IsScientificCount = ison;
                Wallet.SetScientificCount();

                // Kept on the player record, unlike the volumes, which the settings store themselves.
                PlayerDataManager.Inst.SaveAllAtEndOfFrame();
                break;
            case eSettingItemType.Music:
                Service<GameAudioService>().SetMusicVolume(ison ? 0 : 1);
                break;
            case eSettingItemType.Sound:
                Service<GameAudioService>().SetSoundVolume(ison ? 0 : 1);
                break;
            default:
                Log.Error($"通知开关{ison}");
                break;
        }

        return !ison;
    }

    public void LanguageClick()
    {
        Win.Open(Tags.UI_Langeuage_Popup);
        Track("language_iconClick");
    }

    /// <summary>Counts a tap on the title.</summary>
    public int Cheat() => ++calculateCount;
}

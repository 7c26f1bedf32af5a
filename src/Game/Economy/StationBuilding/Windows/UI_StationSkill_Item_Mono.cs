namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>Nothing opens the skill row as a window of its own: the skill window takes its rows from a pool.</summary>
[UIView(Tags.UI_StationSkill_Item, 20, GetCusAdressEnum.Entries.UI_StationSkill_Item, PanelType.UINormal)]
public sealed class UI_StationSkill_Item_Logic : WindowLogic;

/// <summary>One station level's skill: locked, available or activated.</summary>
public sealed class UI_StationSkill_Item_Mono : UI_StationSkill_Item_wire, IPoolable
{
    public const int Activated = 0;
    public const int Locked = 1;
    public const int Available = 2;

    private int level;
    private int state;
    private float buffNum;
    private string buffKey = "";
    private string buffType = "";
    private StationBuildService station = null!;

    public bool IsInPool { get; set; }

    public void SetItemInfo(int stationLevel, int skillState, float value, string key, StationBuildService service, string type)
    {
        text_Txt_Lv.Text = stationLevel.ToString();
        (level, state, buffNum, buffKey, station, buffType) = (stationLevel, skillState, value, key, service, type);
        var skill = station.GetStationLvUpConfigInfo(level - 1);
        text_Need.Text = MathfDouble.DoubleFormatOne(skill.NeedLikeNum);
        image_Img_Icon.Sprite = Icon(PictureOf(buffType));
        SetState(state, buffKey);
    }

    /// <summary>Shows a state; turning an available skill to activated is what activates it.</summary>
    public void SetState(int value, string key)
    {
        text_Txt_Effect.Text = TrFormat(key, buffNum);
        switch (value)
        {
            case Activated:
                if (state == Available)
                {
                    state = Activated;
                    station.AddStationBuff(level, buffType, buffNum);
                }

                Show(button: false, finish: true);
                break;
            case Locked:
                Show(button: false, finish: false);
                break;
            case Available:
                Show(button: true, finish: false);
                break;
        }
    }

    /// <summary>A locked skill becomes available once the praise reaches its level.</summary>
    public void UpdateView()
    {
        if (state != Activated && station.StationBuildSaveData.StationBuildPraiseValue >= station.GetStationLvUpConfigInfo(level - 1).NeedLikeNum)
        {
            state = Available;
            SetState(Available, buffKey);
        }
    }

    /// <summary>Opened on its own, the row shows the lowest skill not yet activated, or the last once all are.</summary>
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);

        // Any reached skill may be activated, so those activated need not be the lowest levels.
        var service = Service<StationBuildService>();
        var levels = Table<StationLvUpConfig>().Data.Count;
        var active = service.StationBuildSaveData.skillActivationValue;
        var shown = level > 0 ? level : Enumerable.Range(1, levels).FirstOrDefault(skill => !active.Contains(skill), levels);
        var skill = service.GetStationLvUpConfigInfo(shown - 1);
        SetItemInfo(shown, service.SkillStateOf(shown), skill.BuffNum, skill.LanguageKey, service, skill.BuffType);
    }

    protected override void OnCreate() => button_Btn_Activity.OnClick(OnActivityBtnClick);

    private static string PictureOf(string buffType) => buffType switch
    {
        StationSkillTypes.AllProfit => "PropsMark_ProfitBoost",
        StationSkillTypes.AllSpeed => "production_10",
        StationSkillTypes.OfflineTimeLimited => "icon_clock",
        _ => "hud_gift",
    };

    private void Show(bool button, bool finish)
    {
        button_Btn_Activity.SetActive(button);
        image_Img_Finish.SetActive(finish);
        trans_Locked.SetActive(!button && !finish);
    }

    private void OnActivityBtnClick()
    {
        SetState(Activated, buffKey);
        station.ShowTips("commonTips_skillActive");
    }
}

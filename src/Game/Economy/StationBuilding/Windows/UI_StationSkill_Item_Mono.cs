namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>Nothing opens the skill row as a window of its own: the skill window takes its rows from a pool.</summary>
[UIView(Tags.UI_StationSkill_Item, 20, GetCusAdressEnum.Entries.UI_StationSkill_Item, PanelType.UINormal)]
public sealed class UI_StationSkill_Item_Logic : WindowLogic;

/// <summary>One station level's skill: locked, available or activated.</summary>
public sealed class UI_StationSkill_Item_Mono : UI_StationSkill_Item_wire, IPoolable
{
    private int level;

    public bool IsInPool { get; set; }

    private static StationBuildService Station => Service<StationBuildService>();

    private StationLvUpConfigInfo Skill => Station.GetStationLvUpConfigInfo(level - 1);

    public void SetItemInfo(int stationLevel)
    {
        level = stationLevel;
        UpdateView();
    }

    /// <summary>Opened on its own, the row shows the lowest skill not yet activated, or the last once all are.</summary>
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);

        // Any reached skill may be activated, so those activated need not be the lowest levels.
        var levels = Table<StationLvUpConfig>().Data.Count;
        var active = Station.StationBuildSaveData.skillActivationValue;
        SetItemInfo(level > 0 ? level : Enumerable.Range(1, levels).FirstOrDefault(skill => !active.Contains(skill), levels));
    }

    public void UpdateView()
    {
        var isActive = Station.StationBuildSaveData.skillActivationValue.Contains(level);
        var isReached = Station.StationBuildSaveData.StationBuildPraiseValue >= Skill.NeedLikeNum;
        text_Txt_Lv.Text = level.ToString();
        text_Txt_Effect.Text = TrFormat(Skill.LanguageKey, Skill.BuffNum);
        text_Need.Text = Skill.NeedLikeNum.ToString("N0");
        image_Img_Icon.Sprite = Icon(PictureOf(Skill.BuffType));
        image_Img_Finish.SetActive(isActive);
        button_Btn_Activity.SetActive(isReached && !isActive);
        trans_Locked.SetActive(!isReached && !isActive);
    }

    protected override void OnCreate() => button_Btn_Activity.OnClick(OnActivityBtnClick);

    private static string PictureOf(string buffType) => buffType switch
    {
        StationSkillTypes.AllProfit => "PropsMark_ProfitBoost",
        StationSkillTypes.AllSpeed => "production_10",
        StationSkillTypes.OfflineTimeLimited => "icon_clock",
        _ => "hud_gift",
    };

    private void OnActivityBtnClick()
    {
        Station.AddStationBuff(level, Skill.BuffType, Skill.BuffNum);
        UpdateView();
        Win.Toast("commonTips_skillActive");
    }
}

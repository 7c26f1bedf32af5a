namespace Cinderline.Economy.StationBuilding;

/// <summary>The station's levels in order, from level 1.</summary>
[ConfigStruct("StationLvUp", GetCusAdressEnum.Entries.StationLvUp)]
public sealed class StationLvUpConfig(string json) : BasicDataEntity
{
    public List<StationLvUpConfigInfo> Data { get; } = Rows<StationLvUpConfigInfo>(json);
}

/// <summary>One station level and the skill that it offers.</summary>
public sealed class StationLvUpConfigInfo
{
    public int StationLevel;

    /// <summary>The praise needed in all.</summary>
    public int NeedLikeNum;

    /// <summary>One of <see cref="StationSkillTypes"/>.</summary>
    public string BuffType = "";

    public string LanguageKey = "";
    public float BuffNum;
}

namespace Cinderline.Growth.Upgrades;

/// <summary>The managers' timed skills.</summary>
[ConfigStruct("VipSkillData", GetCusAdressEnum.Entries.VipSkillData)]
public sealed class VipSkillData(string json) : BasicDataEntity
{
    public List<VipSkillData_Entity> configs { get; } = Rows<VipSkillData_Entity>(json);
}

/// <summary>One skill with its duration and cooldown.</summary>
public sealed class VipSkillData_Entity
{
    public int ID;
    public string Type = "";
    public float Value;
    public long Time;
    public long CD;
}

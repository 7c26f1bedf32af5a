namespace Cinderline.Minigames.Raid;

/// <summary>One manager's strength in a duel.</summary>
public sealed class JsonData_VIPMath
{
    public int ID;
    public float ParameterHP;
    public float ParameterATK;
}

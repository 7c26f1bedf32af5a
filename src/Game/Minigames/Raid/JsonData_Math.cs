namespace Cinderline.Minigames.Raid;

/// <summary>What is at stake against the robber of one level.</summary>
public sealed class JsonData_Math
{
    public int ID;
    public float HP;
    public float ATK;

    /// <summary>The percentage of the player's money that is won or lost.</summary>
    public float Money1;

    public int Diamonds;
    public float Money2;

    /// <summary>The percentage of profit lost while the robber is aboard.</summary>
    public float Debuff;
}

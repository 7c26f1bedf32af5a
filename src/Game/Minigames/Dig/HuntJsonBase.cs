namespace Cinderline.Minigames.Dig;

/// <summary>A board layout as it is written in the table.</summary>
public sealed class HuntJsonBase
{
    public int type;
    public int id;
    public int box1;
    public int box2;
    public int box3;
    public int box4;
}

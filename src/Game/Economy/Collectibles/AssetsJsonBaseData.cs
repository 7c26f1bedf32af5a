namespace Cinderline.Economy.Collectibles;

/// <summary>A row of the asset catalogue as it is written in the table.</summary>
public sealed class AssetsJsonBaseData
{
    public int ID;
    public string Name = "";
    public int Texture;
    public int Quality;
    public string Type1 = "";
    public string Type2 = "";
    public string Type3 = "";
    public double StartNum1;
    public double StartNum2;
    public double StartNum3;
    public double AddNum1;
    public double AddNum2;
    public double AddNum3;
    public double ShowStart1;
    public double ShowStart2;
    public double ShowStart3;
    public double ShowAdd1;
    public double ShowAdd2;
    public double ShowAdd3;
}

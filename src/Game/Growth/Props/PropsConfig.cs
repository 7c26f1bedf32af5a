namespace Cinderline.Growth.Props;

/// <summary>One prop.</summary>
/// <param name="id">Its position in the table, by which the inventory knows it.</param>
/// <param name="strKey">The key by which rewards name it.</param>
/// <param name="line">The line that it acts on, counted from 1; 0 for all lines.</param>
public readonly record struct PropsConfig(
    int id, string strKey, PropsTypeEnum typeEnum, PropsQualityEnum qualityEnum, int power, int duration, int line)
{
    private const int AllLinesPicture = 10;

    /// <summary>The line whose name and picture the prop shows.</summary>
    public int ShownLine => line == 0 ? AllLinesPicture : line - 1;
}

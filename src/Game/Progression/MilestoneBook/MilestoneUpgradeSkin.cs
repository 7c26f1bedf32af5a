namespace Cinderline.Progression.MilestoneBook;

/// <summary>For each line, the numbers of reached milestones at which its car gets a finer skin.</summary>
[ConfigStruct("MilestoneUpgradeSkin", GetCusAdressEnum.Entries.MilestoneUpgradeData)]
public sealed class MilestoneUpgradeSkin : BasicDataEntity
{
    public readonly List<OriginData> _data;
    public readonly List<UpgradeSkin> MilestonUpgradeSkinList;

    public MilestoneUpgradeSkin(string json)
    {
        _data = Rows<OriginData>(json);
        MilestonUpgradeSkinList = _data.ConvertAll(row => new UpgradeSkin(
            [row.changeSkin1, row.changeSkin2, row.changeSkin3, row.changeSkin4, row.changeSkin5], row.addNumAfter5, row.TotalNum));
    }

    /// <summary>A row as it is written in the table.</summary>
    public sealed class OriginData
    {
        public int line;
        public int changeSkin1;
        public int changeSkin2;
        public int changeSkin3;
        public int changeSkin4;
        public int changeSkin5;
        public int addNumAfter5;
        public int TotalNum;
    }

    /// <summary>The first thresholds, the distance between those that follow, and the number of skins.</summary>
    public sealed record UpgradeSkin(List<int> ChangeSkinList, int AddNumAfter, int TotalNum);
}

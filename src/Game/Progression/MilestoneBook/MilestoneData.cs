namespace Cinderline.Progression.MilestoneBook;

/// <summary>The milestones of every line, and the only record of which are reached: the lines work that out at each start.</summary>
[ConfigStruct("MilestoneData", GetCusAdressEnum.Entries.MilestoneData, TiedToTheGame = true)]
public sealed class MilestoneData : BasicDataEntity
{
    /// <summary>The group that follows those of the ten lines.</summary>
    public const int AllLinesGroup = 10;

    /// <summary>Stands for all lines in <see cref="BasicData.UnLockID"/> and <see cref="BasicData.BuffTarget"/>.</summary>
    public const int AllLines = -1;

    public const string ProfitBoost = "ProfitBoost";
    public const string ProfitSpeed = "ProfitSpeed";

    public readonly List<BasicData> _allBaseData;

    /// <summary>The rows in groups, one for each run of equal <see cref="BasicData.UnLockID"/>.</summary>
    public readonly List<List<BasicData>> _data = [];

    public MilestoneData(string json)
    {
        _allBaseData = Rows<BasicData>(json);
        var key = 0;
        List<BasicData> group = [];
        foreach (var row in _allBaseData)
        {
            if (row.UnLockID != key)
            {
                _data.Add(group);
                group = [];
                key = row.UnLockID;
            }

            group.Add(row);
        }

        if (group.Count > 0)
        {
            _data.Add(group);
        }
    }

    /// <summary>One milestone: a level to reach and the bonus for it.</summary>
    public sealed class BasicData
    {
        public int ID;

        /// <summary>The line whose level counts.</summary>
        public int UnLockID;

        public bool Complete;

        /// <summary>The total level to reach.</summary>
        public int UnlockCount;

        public string BuffType = "";
        public int BuffTarget;
        public double BuffPower;
        public string LanguageKey = "";
        public int MaxIndex;
    }
}

namespace Cinderline.Minigames.Dig;

/// <summary>The rules of one dig: pieces under numbered cells, <see cref="FreeDigs"/> digs, and <see cref="ExtraDigs"/> more on offer once.</summary>
/// <param name="curSortID">The cell of each piece.</param>
public sealed class DigGame(IReadOnlyList<int> curSortID)
{
    public const int Cells = 12;
    public const int Columns = 4;
    public const int FreeDigs = 6;
    public const int ExtraDigs = 4;

    private readonly HashSet<int> dug = [];

    public int curRewardCount { get; private set; }

    public int curHuntStep { get; private set; } = FreeDigs;

    /// <summary>More digs have not been offered yet.</summary>
    public bool canUseADS { get; private set; } = true;

    public bool isFail { get; private set; }

    public bool IsWon => curRewardCount >= curSortID.Count;

    /// <summary>The cells whose pieces are still buried, in board order.</summary>
    public IEnumerable<int> Buried => curSortID.Where(cell => !dug.Contains(cell)).Order();

    public bool CanDig(int cell) => curHuntStep > 0 && !isFail && !IsWon && !dug.Contains(cell);

    /// <summary>The piece under a cell, if there is one.</summary>
    public int? GetRewardID(int cell) => curSortID.Index().Where(piece => piece.Item == cell).Select(piece => (int?)piece.Index).FirstOrDefault();

    /// <summary>Digs a cell that <see cref="CanDig"/>, and tells how the game stands if this dig stops it.</summary>
    public HuntPopupTypeEnum? Dig(int cell)
    {
        dug.Add(cell);
        curHuntStep--;
        curRewardCount += curSortID.Contains(cell) ? 1 : 0;
        if (IsWon)
        {
            return HuntPopupTypeEnum.Success;
        }

        if (curHuntStep > 0)
        {
            return null;
        }

        isFail = !canUseADS;
        canUseADS = false;
        return isFail ? HuntPopupTypeEnum.Fail : HuntPopupTypeEnum.ADS;
    }

    public void GrantExtraDigs() => curHuntStep = ExtraDigs;

    public void GiveUp() => isFail = true;
}

namespace Cinderline.Growth.Chests;

/// <summary>The widths of a draw's four bands, once the luck of the equipped assets is counted in.</summary>
public readonly record struct ChestOdds(double Common, double Rare, double Epic, double Legend)
{
    /// <summary>A draw is a whole number below this.</summary>
    public int Range => (int)(Legend + (Epic + (Rare + Common)));

    /// <summary>A band with a bonus takes its whole new width out of the common one, not only what it gained.</summary>
    public static ChestOdds Of(ChestWeightsConfig row, double epicBonus, double legendBonus)
    {
        var total = (int)row.TotalChance;
        var (common, epic, legend) = (row.CommonChance, row.EpicChance, row.LegendChance);
        if (epicBonus > 0)
        {
            epic = (epic / total + epicBonus) * total;
            common -= epic;
        }

        if (legendBonus > 0)
        {
            legend = (legend / total + legendBonus) * total;
            common -= legend;
        }

        return new(common, row.RareChance, epic, legend);
    }

    public eChestRewardQuality BandOf(int random) =>
        random < Common ? eChestRewardQuality.R
        : random < Common + Rare ? eChestRewardQuality.SR
        : random < Common + Rare + Epic ? eChestRewardQuality.SSR
        : random < Common + Rare + Epic + Legend ? eChestRewardQuality.UR
        : eChestRewardQuality.R;
}

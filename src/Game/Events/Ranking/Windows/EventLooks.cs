namespace Cinderline.Events.Ranking.Windows;

/// <summary>What the windows of the events and of the contest show alike.</summary>
internal static class EventLooks
{
    private const int Medals = 3;

    public static void ShowCountdown(Label label)
    {
        if (Service<GameEventService>().SaveData is { Stage: EventSatge.Open } state)
        {
            label.Text = TrFormat("eventCountDown", TimeHelper.NumToDHMS(state.CurrentDuration, true));
        }
    }

    public static void ShowRank(Label number, Image medal, int rank)
    {
        number.Text = $"{rank}";
        Show(medal, rank is >= 1 and <= Medals ? $"rank_medal_{rank}" : null);
    }

    public static void ShowBand(Image icon, Label count, RankRewardConfig? band, string diamonds)
    {
        count.Text = band is null ? "" : MathfDouble.Times(band.Count);
        Show(icon, band switch
        {
            { Type: EventPrizes.Chest, Parameter: nameof(ChestTypeEnum.special) } => "Chest_Icon_map",
            { Type: EventPrizes.Chest, Parameter: nameof(ChestTypeEnum.ufo3) } => "Chest_Icon_regular",
            { Type: EventPrizes.Chest, Parameter: nameof(ChestTypeEnum.ufo2) } => "Chest_Icon_free",
            { Type: EventPrizes.Crystal } => diamonds,
            _ => null,
        });
    }

    /// <summary>Shows a sprite, or hides the image when there is none.</summary>
    public static void Show(Image image, string? key)
    {
        image.SetActive(key is not null);
        image.Sprite = key is null ? null : Icon(key);
    }

    /// <summary>The name of the event that the player joined; empty for one that has none.</summary>
    public static string NameOf(ActivityBaseUserData standing) =>
        standing.joinActivityIndex is 1 or 2 ? Tr($"event{standing.joinActivityIndex}_name") : "";
}

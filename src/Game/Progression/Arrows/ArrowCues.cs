namespace Cinderline.Progression.Arrows;

/// <summary>The arrows that an unlock flag opens or closes at the moment it is set.</summary>
internal static class ArrowCues
{
    public static ArrowTypeEnum? OpenedBy(UnlockFunction flag) => flag switch
    {
        UnlockFunction.OpenChest => ArrowTypeEnum.TrainUpgrade,
        UnlockFunction.Unlock10Line50 => ArrowTypeEnum.MenuEmpolye,
        UnlockFunction.FameEnough1000 => ArrowTypeEnum.FameFirstItem,
        UnlockFunction.Unlock2LineThread => ArrowTypeEnum.ThreadFirst,
        UnlockFunction.OpenGameEvent => ArrowTypeEnum.ActivityWorldEnter,

        // Only the first visit to the station closes this one, so after that visit it would stay for good.
        UnlockFunction.Reset2 when !IsUnlocked(UnlockFunction.OpenStation) => ArrowTypeEnum.StationBuildFirst,
        _ => null,
    };

    public static ArrowTypeEnum[] ClosedBy(UnlockFunction flag) => flag switch
    {
        UnlockFunction.Unlock2Line => [ArrowTypeEnum.UpgradeUnlock],
        UnlockFunction.OpentThread => [ArrowTypeEnum.ThreadFirst],
        UnlockFunction.OpenStation => [ArrowTypeEnum.StationBuildFirst],
        UnlockFunction.GetFirstFameItem => [ArrowTypeEnum.FameFirstItem, ArrowTypeEnum.MenuEmpolye],
        UnlockFunction.FirstLevelUp => [ArrowTypeEnum.UpgradeBtn, ArrowTypeEnum.TrainUpgrade],
        UnlockFunction.OpenX3Panel => [ArrowTypeEnum.X3Enter],
        UnlockFunction.OpenTurntable => [ArrowTypeEnum.TurntableEnter],
        UnlockFunction.OpenHunt => [ArrowTypeEnum.HuntEnter],
        UnlockFunction.CloseEventGuide => [ArrowTypeEnum.ActivityWorldEnter],
        _ => [],
    };

    /// <summary>An arrow to a feature that the player may leave alone for good, such as adverts for triple profit. Shown long enough
    /// and not followed, it gives up, so that a player who declines it is not pointed at it for days.</summary>
    public static bool MayBeDeclined(ArrowTypeEnum arrow) =>
        arrow is ArrowTypeEnum.X3Enter or ArrowTypeEnum.TurntableEnter or ArrowTypeEnum.HuntEnter or ArrowTypeEnum.ThreadFirst;
}

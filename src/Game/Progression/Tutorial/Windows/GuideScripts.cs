/*
 * Holds the one table that ties each tutorial track to a key prefix and an ordered list of
 * scripts. The overlay calls Run with the current track and step, and the script found there
 * receives a GuideStep carrying the key. StepKeys walks the same table, so the keys it lists match
 * those that Run builds.
 */
namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>Finds and plays the script of a track's step.</summary>
public sealed class GuideScripts(PlayerGuideController_Mono view)
{
    /// <summary>The key of every step that has a script, and so needs a row in the table of speeches.</summary>
    public static IEnumerable<string> StepKeys =>
        Enum.GetValues<GuideType>().Select(IndexOf).SelectMany(track => track.Steps.Select((_, step) => track.Prefix + step));

    /// <summary>
    /// A track without scripts or a step outside its list does nothing and logs nothing, so no step
    /// is finished either.
    /// </summary>
    public void Run(GuideType type, int step)
    {
        var (prefix, steps) = IndexOf(type);
        // The key comes from the position, not the method's name: steps 0 and 1 of Rebirth both
        // run RebirthStep1, but with the keys reset_0 and reset_1.
        steps.ElementAtOrDefault(step)?.Invoke(new GuideStep(view, prefix + step));
    }

    /// <summary>
    /// Order matters: inserting a script shifts the number, and so the key, of every later one in
    /// its track.
    /// </summary>
    private static (string Prefix, Action<GuideStep>[] Steps) IndexOf(GuideType type) => type switch
    {
        GuideType.Normal => ("normal_",
        [
            FirstLessons.NormalStep0, FirstLessons.NormalStep1, FirstLessons.NormalStep2,
            FirstLessons.NormalStep3, FirstLessons.NormalStep4, FirstLessons.NormalStep5,
        ]),
        GuideType.Milestone => ("milestone_", [FirstLessons.MilestonStep0, FirstLessons.MilestonStep1]),
        GuideType.Vip => ("vip_", [FirstLessons.VipStep0, FirstLessons.VipStep1, FirstLessons.VipStep2]),
        GuideType.Mission => ("mission_", [FirstLessons.MissionStep0, FirstLessons.MissionStep1]),
        GuideType.Booster => ("booster_", [LaterLessons.BoosterStep1]),
        GuideType.X3Buff => ("x3_", [LaterLessons.X3BuffStep0, LaterLessons.X3BuffStep1]),
        GuideType.Turntable => ("turntable_", [LaterLessons.TurntableStep0, LaterLessons.TurntableStep1]),
        GuideType.Rebirth => ("reset_", [LaterLessons.RebirthStep1, LaterLessons.RebirthStep1, LaterLessons.RebirthStep2]),
        GuideType.Asset => ("asset_", [LaterLessons.AssetStep0, LaterLessons.AssetStep1, LaterLessons.AssetStep2, LaterLessons.AssetStep3]),
        GuideType.Chest => ("chest_", [LaterLessons.ChestStep0]),
        GuideType.ExchangeGoldTickets => ("exchangeGoldTickets_", [LaterLessons.ExchangeTicketStep0]),
        GuideType.Counselor => ("counselor_", [LaterLessons.CounselorStep1, LaterLessons.CounselorStep1]),
        GuideType.Fame => ("fame_", [LaterLessons.FameStep0, LaterLessons.FameStep1]),
        GuideType.ChangeMap => ("map_", [LaterLessons.ChangeMapStep0]),
        _ => ("", []),
    };
}

namespace Cinderline.Playtest.Driving;

/// <summary>Takes a new player through the opening by tapping, as they would.</summary>
public static class OpeningMoves
{
    private const int ShotsAfterTheFirst = 4;

    /// <summary>Starts so many further shots of the cutscene, each as soon as the one before it has ended.</summary>
    public static void TapThroughOpening(this GameDriver game, int shots = ShotsAfterTheFirst)
    {
        var cutscene = NodePaths.One("Admission_Camera").Require<AdmissionEventMono>();
        for (var shot = 0; shot < shots; shot++)
        {
            game.WaitUntil(() => !cutscene.IsPlayingAnim);
            game.Tap(ScreenGeometry.WholeScreen.Center);
        }
    }

    /// <summary>The whole cutscene, and the camera's sweep after it.</summary>
    public static void PlayOpening(this GameDriver game)
    {
        game.TapThroughOpening();
        game.WaitUntil(() => Service<PlayerGuideService>().GetGuideIsAlreadyDone(GuideType.Normal));
    }
}

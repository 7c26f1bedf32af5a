namespace Cinderline.Framework.Supervisor;

/// <summary>What every rewarded-advert button does.</summary>
public static class RewardedAdvert
{
    public static bool IsReady => Sdk.reactiveHasVideoADS.Value;

    /// <summary>Shows an advert and returns true; with none ready, opens the notice that says so and returns false.</summary>
    /// <param name="watched">Grants the reward: it runs only if the advert was watched to the end.</param>
    /// <param name="notWatched">Runs if the advert was closed early or would not start.</param>
    /// <param name="startEvent">A design event to send when there is an advert to show.</param>
    public static bool Play(Callback watched, Callback? notWatched = null, string? startEvent = null)
    {
        if (!IsReady)
        {
            Win.Open(Tags.UI_NoAds_Popup);
            return false;
        }

        if (startEvent is not null)
        {
            Track(startEvent);
        }

        var started = PerGame.Require<IAdverts>().ShowRewarded(toTheEnd =>
        {
            Sdk.ADSPlaying = false;
            (toTheEnd ? watched : notWatched)?.Invoke();
            if (toTheEnd)
            {
                // An advert cannot be watched again for what a kill took: what it gave is saved with the frame.
                PlayerDataManager.Inst.SaveAllAtEndOfFrame();
            }
        });

        // A request that is refused because an advert is showing must not clear that advert's flag.
        Sdk.ADSPlaying |= started;
        if (!started)
        {
            notWatched?.Invoke();
        }

        return started;
    }
}

/*
 * Looks for a stored mark, and only when there is none sends the event and stores the mark.
 */
namespace Cinderline.Framework.Analytics;

/// <summary>Sends analytics events that count once for an installation.</summary>
public static class KeyStoreExtension
{
    private const string SentSuffix = "_NewPlayerOnce_EventKey";

    public static void SetGADesignEvent_NewPlayerType(string EventKey, string KeyStoreKey)
    {
        var settings = PerGame.Require<StoredSettings>();
        // The mark belongs to KeyStoreKey, not to EventKey, so two events that share one count as
        // the same.
        if (!settings.Has(KeyStoreKey + SentSuffix))
        {
            Track(EventKey);
            settings.SetInt(KeyStoreKey + SentSuffix, 1);
        }
    }
}

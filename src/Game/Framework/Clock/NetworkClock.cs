using System.Globalization;

namespace Cinderline.Framework.Clock;

/// <summary>A clock that is set from the "date" header of a web host and then runs by itself, whatever the device's clock does.</summary>
internal sealed class NetworkClock
{
    private const double RetrySeconds = 10;

    private static readonly TimeSpan HostTimeout = TimeSpan.FromMilliseconds(3000);

    private IDisposable? fetchLoop;
    private long lastReading;
    private TimeSpan? tickingSince;

    /// <summary>Unix seconds; 0 until the clock has been set.</summary>
    public long TimeStamp => lastReading > 0 && tickingSince is { } since ? lastReading + (long)(Uptime - since).TotalSeconds : lastReading;

    // The game's timers stand still in the background, and this clock must not.
    private static TimeSpan Uptime => GameProcess.Current.Host.Clock.Uptime;

    /// <summary>Asks a host for its "date" header. The answer is empty when the host fails in any way.</summary>
    public static void HttpGetDateTime(string url, TimeSpan timeout, Callback<string> answered) =>
        PerGame.Require<IHttp>().Get(
            url,
            timeout,
            answer =>
            {
                if (!answer.Succeeded)
                {
                    Log.Info($"{answer.Failure} {url}");
                }

                answered(answer.Succeeded ? answer.Date : "");
            },
            readBody: false);

    public void StartTicking() => tickingSince ??= Uptime;

    public void Set(long timeStamp)
    {
        if (timeStamp > 0)
        {
            lastReading = timeStamp;
            tickingSince = tickingSince is null ? null : Uptime;
        }
    }

    /// <summary>Goes through the hosts now and every ten seconds, until one of them gives a date that can be read.</summary>
    public void StartFetching(IReadOnlyList<string> hosts)
    {
        if (fetchLoop is null)
        {
            Log.Error("ProcessFetchNetWorkTimeStamp");
            fetchLoop = Observable.Merge(After.Seconds(0), Every.Seconds(RetrySeconds)).Subscribe(_ => Ask(hosts, 0));
        }
    }

    public void Stop()
    {
        lastReading = TimeStamp;
        tickingSince = null;
        StopFetching();
    }

    private void Ask(IReadOnlyList<string> hosts, int position)
    {
        if (position == hosts.Count)
        {
            return;
        }

        HttpGetDateTime(hosts[position], HostTimeout, header =>
        {
            if (!DateTimeOffset.TryParseExact(header, "r", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                || date <= DateTimeOffset.UnixEpoch)
            {
                Ask(hosts, position + 1);
                return;
            }

            StopFetching();
            Log.Error("Stop Fetch Network Time!!!!");
            Log.Error($"{hosts[position]} Get network time ok {header} {date.ToUnixTimeSeconds()}");
            Set(date.ToUnixTimeSeconds());
        });
    }

    private void StopFetching()
    {
        fetchLoop?.Dispose();
        fetchLoop = null;
    }
}

namespace Cinderline.Platform.Device;

/// <summary>Fetches on other threads, and hands the answers to the game at the start of a frame.</summary>
public sealed class WebFetcher : IHttp
{
    private const int LargestBodyBytes = 16 << 20;

    private readonly List<(Task<HttpAnswer> Answer, Action<HttpAnswer> Finished)> requests = [];

    /// <summary>
    /// The least time a request is given. A host that waits for every answer (<see cref="WaitForAnswers"/>) sets it: its game's
    /// time stands still while a request is under way, so a timeout as short as a player's would measure only how busy the
    /// machine is, and fail a host that answered at once in the game's time.
    /// </summary>
    public TimeSpan LeastTimeout { get; set; }

    public void Get(string address, TimeSpan timeout, Action<HttpAnswer> finished, bool readBody = true)
    {
        var given = timeout > LeastTimeout ? timeout : LeastTimeout;
        requests.Add((Task.Run(() => Fetch(address, given, readBody)), finished));
    }

    /// <summary>Blocks until every request under way has ended; for hosts whose clock would otherwise outrun the network.</summary>
    public void WaitForAnswers()
    {
        foreach (var request in requests)
        {
            request.Answer.Wait();
        }
    }

    internal void DeliverAnswers()
    {
        // Requests that the callbacks make are left for a later frame.
        for (int i = 0, left = requests.Count; left > 0; left--)
        {
            var (answer, finished) = requests[i];
            if (answer.IsCompleted)
            {
                requests.RemoveAt(i);
                Log.Guard(answer.Result, finished);
            }
            else
            {
                i++;
            }
        }
    }

    private static async Task<HttpAnswer> Fetch(string address, TimeSpan timeout, bool readBody)
    {
        if (WebAddress.Parse(address) is not { } link)
        {
            return HttpAnswer.Failed("Not an http or https address.");
        }

        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LargestBodyBytes };
            var extent = readBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.GetAsync(link, extent);
            response.EnsureSuccessStatusCode();
            var date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : "";
            return new(null, date, readBody ? await response.Content.ReadAsByteArrayAsync() : []);
        }
        catch (Exception fault)
        {
            // Whatever went wrong, the caller is owed its answer.
            return HttpAnswer.Failed(fault.Message);
        }
    }
}

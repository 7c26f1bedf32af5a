/*
 * Checks how the platform services behave towards the game: adverts, store, notifications, links
 * and web fetches. The game is built but not launched, and each test calls a service directly,
 * then moves time or frames on until the answer arrives. Adverts and the store answer through
 * callbacks that append to one shared list, so its order and length show which requests were
 * answered, and how often.
 */
using System.Net;
using System.Net.Sockets;

namespace Cinderline.Tests.Platform;

public sealed class StandInTests : IDisposable
{
    /// <summary>
    /// The language decides the store's texts, which is why the purchase test looks for Portuguese
    /// ones.
    /// </summary>
    private readonly GameDriver game = new(new() { Launch = false, Language = "PT" });
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAdvertPaysAfterFiveSecondsAndNotWhenClosedEarly()
    {
        Assert.True(game.Platform.Adverts.ShowRewarded(answers.Add));
        // Refused while the first advert runs, and its callback stays silent: only one answer is
        // there after five seconds.
        Assert.False(game.Platform.Adverts.ShowRewarded(answers.Add));
        // 0.2 seconds remain, which the countdown rounds up to 1; the next 0.3 pass the
        // five-second mark.
        game.Wait(4.8);
        Assert.Empty(answers);
        Assert.Equal("1", game.Text("Countdown"));
        game.Wait(0.3);
        Assert.Equal([true], answers);

        game.Platform.Adverts.ShowRewarded(answers.Add);
        game.SkipAdvert();
        // Longer than a whole advert, to show that the closed one does not pay later.
        game.Wait(6);
        Assert.Equal([true, false], answers);
        Assert.Empty(game.Texts());
    }

    [Fact]
    public void TheStoreAlwaysAnswersOnceOnALaterFrame()
    {
        var goods = new StoreGoods("gems", "500 diamantes");
        game.Platform.Store.Purchase(goods, answers.Add);
        game.Frames();
        Assert.True(game.Shows("500 diamantes") && game.Shows("Nada será cobrado"));
        game.AnswerStore(buy: true);
        game.Platform.Store.Purchase(goods, answers.Add);
        game.AnswerStore(buy: false);

        game.Platform.Store.Fails = true;
        game.Platform.Store.Purchase(goods, answers.Add);
        // No frame has run since the failing purchase, so its refusal must not be here yet.
        Assert.Equal([true, false], answers);
        game.Wait(1);
        Assert.Equal([true, false, false], answers);
    }

    [Fact]
    public void ANotificationCallsOnlyWhileTheGameIsMinimised()
    {
        var schedule = game.Platform.Notifications;
        var start = Time.LocalNow;
        schedule.Schedule(new("Soon", "", start.AddSeconds(1)), "");
        schedule.Schedule(new("Daily", "All aboard", start.AddDays(1), TimeSpan.FromDays(1)), "");
        game.Wait(2);
        Assert.Null(game.Machine.Shell.Attention);

        // Only the clock moves and no frame runs, so the poll below is the first to see the new
        // time.
        game.Machine.Clock.Advance(TimeSpan.FromDays(2.5).TotalSeconds);
        schedule.Poll(game.Machine.Clock, isMinimised: true);
        Assert.Equal("Daily All aboard", game.Machine.Shell.Attention);
        // The calls of days 1 and 2 are past after two and a half days, so the next is day 3; the
        // single entry shows that "Soon" has gone.
        Assert.Equal(start.AddDays(3), Assert.Single(schedule.Pending).FireTime);
        game.Frames();
        Assert.Null(game.Machine.Shell.Attention);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        string?[] addresses = [null, "", "/etc/passwd", "file:///etc/passwd", "javascript:go()", "--help", "https://example.org/a"];
        foreach (var address in addresses)
        {
            PerGame.Require<ISharing>().OpenLink(address);
        }

        Assert.Equal([new Uri("https://example.org/a")], game.Machine.Shell.OpenedLinks);
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Mon, 04 Jan 2027 09:00:00 GMT\r\nContent-Length: 2\r\n\r\nhi", true)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("nonsense\r\n\r\n", false)]
    public void AFetchAnswersOnAFrameWithTheDateHeaderOrAFailure(string response, bool succeeds)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        HttpAnswer? answer = null;

        // Must return at once: the same thread plays the server below, so a blocking fetch would
        // wait for ever.
        game.Platform.Http.Get($"http://{server.LocalEndpoint}/", TimeSpan.FromSeconds(60), got => answer = got);
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        client.Send(System.Text.Encoding.ASCII.GetBytes(response));
        // The reply is sent, but the callback may run only within a frame.
        Assert.Null(answer);
        game.Frames();

        Assert.Equal(succeeds, answer!.Succeeded);
        Assert.Equal(succeeds ? ("Mon, 04 Jan 2027 09:00:00 GMT", 2) : ("", 0), (answer.Date, answer.Body.Length));
    }
}

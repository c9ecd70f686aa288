/*
 * Checks the score client: what it sends, how it reads replies, how it ranks players and when it
 * schedules reminders. The exchange test plays the server itself through a loopback listener. The
 * client sends first, Answer then replies on the test's thread, and the game is stepped until the
 * scores arrive. The other tests fill userDatas or call ParseResponse directly and need no
 * network.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelbrin.Tests;

public sealed class ScoreClientTests
{
    /// <summary>
    /// IsType accepts no subclass, so a test fails here if the instance is anything but a plain
    /// RequestsServer.
    /// </summary>
    private static RequestsServer Client => Assert.IsType<RequestsServer>(RequestsServer.Instance);

    [Fact]
    public void Scores_are_exchanged_and_invitations_give_lives_back()
    {
        using var game = new TestGame();
        // Port 0 lets the system pick a free port, which LocalEndpoint reports once the listener
        // has started.
        using var peer = new TcpListener(IPAddress.Loopback, 0);
        peer.Start();
        Client.url = $"http://{peer.LocalEndpoint}/";
        (Client.userDatas[1], Client.userDatas[2]) = (new UserData(), new UserData { name = "Friend" });
        GameLogic.levelLocationNumber = 0;
        Morv_Tovak_Progress.AddPoints(500);
        for (int i = 0; i < 3; i++)
            Upgrade.SpendLife();

        Client.GetScores(1, [2]);
        string request = Answer(peer, """{"friends":{"2":{"01-07":1234,"abc":1,"09-99":5},"3":{}},"invited":2}""");
        // The reply crosses a real socket, so the wait runs on real time, up to 30 seconds, and
        // steps the game on each try.
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && Client.GetPlaces().Length > 0, 30_000));

        Assert.EndsWith("""cmd={"fbid":1,"friends":[2],"scores":{"00-00":500}}""", request);
        // The key 01-07 becomes 1 * 30 + 7 = 37, while abc and 09-99 are passed over. Three of the
        // five lives were spent and two invitations give two back, which makes 4.
        Assert.Equal([new ScoreItem(null, "Friend", 37, 0)], Client.GetPlaces());
        Assert.Equal(4, Upgrade.GetLifes());
    }

    [Fact]
    public void A_name_in_the_reply_that_is_no_text_is_passed_over()
    {
        using var game = new TestGame();
        (Client.userDatas[1], Client.userDatas[2]) = (new UserData(), new UserData { name = "Friend" });

        // Three names are lone surrogates: one at the top, one among the friends and one among the
        // scores of friend 2. Each costs one warning, and the valid score beside them is still
        // read.
        Client.ParseResponse("""{"\ud83d":1,"friends":{"\udc00":{},"2":{"\ud83d":5,"01-07":1234}}}""");

        Assert.Equal([new ScoreItem(null, "Friend", 37, 0)], Client.GetPlaces());
        Assert.Equal(3, game.Platform.Warnings.Count(line => line.Contains("score server", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_player_far_down_the_board_follows_the_best_two_and_the_one_just_ahead()
    {
        using var game = new TestGame();
        GameLogic.levelLocationNumber = 0;
        Morv_Tovak_Progress.AddPoints(250);
        for (int id = 0; id < 8; id++)
            (Client.userDatas[id] = new UserData()).scores = new[,] { { id * 100 } };

        // The player's own 250 points count, not the 0 stored under id 0. Friends with 300 to 700
        // are ahead, so the player is sixth and the fifth is the one just ahead; the last slot
        // stays null.
        Assert.Equal([1, 2, 5, 6, null], Client.GetScores(0, 0).Select(item => item?.place));
    }

    [Fact]
    public void Leaving_schedules_the_reminders_once_and_returning_cancels_them()
    {
        using var game = new TestGame();
        var client = Client;
        Upgrade.SpendLife();
        game.Step().SetFocus(false);
        // Losing focus has already scheduled the reminders, so six after this direct call shows
        // that they are not doubled.
        client.AddNotifications();
        Assert.Equal(6, Notifications.Scheduled.Count);

        game.SetFocus(true);
        Assert.Equal((0, false), (Notifications.Scheduled.Count, Settings.HasKey("NotifyId") || Settings.HasKey("LifeNotifyId")));
    }

    private static string Answer(TcpListener peer, string body)
    {
        // Bounds the wait for a connection, so a client that sends nothing fails the test instead
        // of hanging it.
        Assert.True(peer.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        // The request counts as complete once it ends in two encoded closing braces, so the
        // command must end that way. Content-Length is counted in characters, which equals the
        // bytes only while the body is ASCII.
        string request = LoopbackSite.Answer(peer, read => read.EndsWith("%7D%7D", StringComparison.Ordinal),
            $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}");
        return WebUtility.UrlDecode(request);
    }
}

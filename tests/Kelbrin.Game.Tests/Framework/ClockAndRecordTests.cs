/*
 * Covers the framework's clock and the records it saves: how time requests are repeated, how play
 * time and dirty data reach the settings, and how web time is fetched. Most tests let simulated
 * time pass with Wait and use Restart to read back what was really stored. The web test talks to
 * two local listeners over real sockets, so it has to keep stepping the game while it waits for
 * them.
 */
using System.Net;
using System.Net.Sockets;
using Master;

namespace Kelbrin.Tests;

public sealed class ClockAndRecordTests
{
    [Fact]
    public void Unanswered_time_requests_back_off()
    {
        using var game = new TestGame();
        SPlayer.useNetworkTime = false;
        SPlayer.instance.CheckInit();
        List<int> askedAt = [];
        // The callback only notes the moment and never delivers a time, so each request stays
        // unanswered. Rounding hides the length of a frame.
        SDateManager.instance.AddRequestServerTimeImpl(() => askedAt.Add((int)MathF.Round(Time.UnscaledNow)));
        game.Wait(32);
        // The gaps between requests grow: 1, 2, 3, 5, 8, then 11 seconds.
        Assert.Equal([1, 2, 4, 7, 12, 20, 31], askedAt);
    }

    /// <summary>
    /// The second value is valid base64 and must still be recognised as damaged.
    /// </summary>
    [Theory]
    [InlineData("not base64")]
    [InlineData("YSxiLGMsZA==")]
    public void A_damaged_game_time_record_starts_afresh_and_counts_play_time(string stored)
    {
        using var game = new TestGame();
        Settings.SetString(SDateManager.GameTimeData.Key, stored);
        SPlayer.instance.CheckInit();
        game.Wait(6.5f);

        using var later = game.Restart();
        var record = new SDateManager.GameTimeData();
        record.Load();
        // Of the 6.5 seconds played the stored record holds 5, as it is read after a restart and
        // knows only what was saved.
        Assert.Equal(5, record.playTime);
        Assert.Contains(game.Platform.Lines, line => line.Contains("damaged"));
    }

    [Fact]
    public void A_dirty_record_is_saved_after_its_interval_and_a_damaged_one_gives_its_defaults()
    {
        using var game = new TestGame();
        SPlayer.instance.CheckInit();
        var record = SDataManager.GetOption<Tally>();
        record.data.count = 7;
        record.SetDirty();
        // Nothing is written at 9.9 seconds; the further 0.2 pass the ten-second mark and the save
        // is there after the restart.
        Assert.False(game.Wait(9.9f).Platform.SettingsStore.Read().ContainsKey(record.name));
        game.Wait(0.2f);

        using var later = game.Restart();
        Assert.Equal(7, SDataManager.GetOption<Tally>().data.count);
        // LoadAllData reads the settings again, so the damaged text replaces the loaded 7 with the
        // default 0.
        Settings.SetString(record.name, "e3t7");
        SDataManager.LoadAllData();
        Assert.Equal(0, SDataManager.GetOption<Tally>().data.count);
    }

    [Fact]
    public void Web_time_comes_from_the_first_site_that_answers_and_that_site_is_asked_first_next_time()
    {
        // Port 0 lets the system choose a free port for each listener.
        using var failing = new TcpListener(IPAddress.Loopback, 0);
        using var answering = new TcpListener(IPAddress.Loopback, 0);
        failing.Start();
        answering.Start();
        string sites = $"http://{failing.LocalEndpoint}/ http://{answering.LocalEndpoint}/";
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = $$$"""{"time": {"sites": "{{{sites}}}"}}""" });
        List<long> told = [];
        SDateManager.instance.AddTimeUpdateCallback(told.Add);

        SPlayer.instance.StartSendTimeRequest();
        // The order matters: the first site in the list is asked first, and only its error sends
        // the request on to the second.
        Answer(game, failing, "500 Internal Server Error", "");
        Answer(game, answering, "200 OK", "Date: Tue, 29 Dec 2026 07:00:00 GMT\r\n");
        // Step is called inside the condition because the game moves only when stepped; its null
        // check merely makes it fit the expression.
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && told.Count > 0, 30_000));

        game.Step(2);
        SPlayer.instance.StartSendTimeRequest();
        Answer(game, answering, "200 OK", "Date: Tue, 29 Dec 2026 07:00:09 GMT\r\n");
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && told.Count > 1, 30_000));
        // The Date headers as Unix seconds, nine apart.
        Assert.Equal([1798527600, 1798527609], told);
        // No connection waits at the failing site, so the second request went straight to the one
        // that had answered.
        Assert.False(failing.Pending());
    }

    private static void Answer(TestGame game, TcpListener site, string status, string headers)
    {
        Assert.True(SpinWait.SpinUntil(() => game.Step() is not null && site.Pending(), 30_000));
        // A blank line ends the headers of an HTTP request, and the zero Content-Length tells the
        // client to expect no body.
        LoopbackSite.Answer(site, read => read.Contains("\r\n\r\n", StringComparison.Ordinal),
            $"HTTP/1.1 {status}\r\n{headers}Content-Length: 0\r\n\r\n");
    }

    public sealed class Tally
    {
        public int count;
    }
}

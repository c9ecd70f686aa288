/*
 * Tests the Android bridge in both directions against a ScriptedJava peer. Outgoing Sdk calls are
 * compared with the peer's list of calls, and incoming ones are made with its Send, which invokes
 * the proxy that the bridge registered. The game is made before the peer is installed, and answers
 * must be set before the code under test asks for them.
 */
using sdk;

namespace Kelbrin.Tests;

public sealed class AndroidBridgeTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ScriptedJava _java = ScriptedJava.Install();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Verbs_reach_the_methods_that_the_description_names()
    {
        _java.Answers["ab_ntpTime"] = 1999L;

        Sdk.Do("command", 3, true, "text");
        Sdk.LaunchApp("org.example.other");
        // An int travels boxed as java.lang.Integer, while the short in the next call goes over as
        // it is.
        Sdk.Set("int", 0, false, "", 5);
        Sdk.Set("short", 0, false, "", (short)5);
        Assert.Equal(1999, SdkAb.GetCurrentNtpTime());
        // No answer is scripted for the host, so the peer returns null, which has to come out as
        // an empty string.
        Assert.Equal("", Sdk.GetHost());

        Assert.Equal(
        [
            "out_do(command|3|True|text)", "out_jump(launchApp|org.example.other|0)",
            "out_set(int|0|False||java.lang.Integer 5)",
            "out_set(short|0|False||5)", "out_getLong(ab_ntpTime|0|)", "out_getString(host|0|)",
        ], _java.Calls);
    }

    [Theory]
    [InlineData("IN_GETSTRING", "java.lang.String second:", "key", 1, null)]
    [InlineData("in_getString", "java.lang.String ", "", 1, "empty key")]
    [InlineData("in_getString", "java.lang.String ", "key", "no number", "")]
    [InlineData("in_getDouble", "java.lang.Double 1.5", "key", 1, "")]
    [InlineData("in_getInt", "java.lang.Integer 0", "key", 1, "nobody answers")]
    [InlineData("in_jump", "java.lang.Boolean True", "key", "page", 7)]
    public void The_first_listener_with_an_answer_serves_a_native_query(
        string method, string answer, string key, object second, object? third)
    {
        Sdk.addAction(new SdkAction.GetStringAction((_, _, _) => null));
        Sdk.addAction(new SdkAction.GetStringAction((_, _, text) => "second:" + text));
        // Throws if it is ever asked, which shows that the search stops at the first listener with
        // an answer. The null from the first listener does not count as one, but an empty string
        // would.
        Sdk.addAction(new SdkAction.GetStringAction((_, _, _) => throw new InvalidOperationException("Asked too far")));
        Sdk.addAction(new SdkAction.GetDoubleAction((_, _, _) => 1.5f));
        Sdk.addAction(new SdkAction.JumpAction((_, text, number) => text == "page" && number == 7));

        // The type name is part of the text, so the boxing is checked too. Without a listener for
        // in_getInt the answer is still a boxed 0, and "IN_GETSTRING" shows that case does not
        // matter.
        Assert.Equal(answer, _java.Send(method, key, second, third)?.ToString());
    }

    [Fact]
    public void An_event_from_a_native_thread_takes_effect_once_on_the_main_thread()
    {
        var heardOn = new List<Thread>();
        SdkAb.Init();
        // The second Init must not register the handler again, or the listener would be heard
        // twice.
        SdkAb.Init();
        SdkAb.AddAbListener(() => heardOn.Add(Thread.CurrentThread));
        _java.Answers["allowGameFun"] = true;

        var native = new Thread(() => _java.Send("in_on", "AB_ONSUCCESS", 0, null));
        native.Start();
        // Waiting for the native thread to end makes the next check meaningful: the event has been
        // delivered, yet nothing changes until the main thread steps.
        native.Join();
        Assert.False(SdkAb.AllowGameFun());
        _game.Step(2);

        Assert.True(SdkAb.AllowGameFun());
        Assert.Equal([Thread.CurrentThread], heardOn);
    }

    [Theory]
    [InlineData("""{"log":true}""", true, false)]
    [InlineData("""{"ostrellog":"rubbish","TestMode":true}""", false, true)]
    [InlineData("[1]", false, false)]
    [InlineData("{broken", false, false)]
    public void Test_switches_follow_the_document(string document, bool log, bool testMode)
    {
        // A value of the wrong kind spoils only its own switch: with "rubbish" for the log,
        // TestMode is still read. An array or broken JSON leaves both off.
        _java.Answers["testConfig"] = document;
        Sdk.OnGameInit();
        Assert.Equal((log, testMode, log || testMode), (SdkTest.NeedLog, SdkTest.TestMode, Master.Util.IsLog));
    }

    [Fact]
    public void A_tracked_event_keeps_its_order_and_its_first_values()
    {
        var track = SdkTrack.Track513("won", 5, null, new Dictionary<string, string> { ["gone"] = "x", ["fast"] = "a\\b" });
        // The 5 given above already fills eb_key1, so a second value for it is refused with an
        // exception and the first one stays.
        Assert.Throws<ArgumentException>(() => track.Put1(6));
        // Putting null takes "gone" out again, and an empty key is passed over.
        track.Put("gone", null).Put("", "ignored").Commit();

        // White space is stripped before comparing, so the layout of the JSON does not matter, but
        // the order of its keys does.
        Assert.Equal("""out_do(track|513|False|{"eventName":"won","eb_key1":"5","fast":"a\\b"})""",
            string.Concat(Assert.Single(_java.Calls).Where(letter => !char.IsWhiteSpace(letter))));
    }
}

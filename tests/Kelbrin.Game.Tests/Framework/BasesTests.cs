/*
 * Pins the behaviour of the event dispatcher, the lock list and the singleton base when they are
 * used in the middle of their own work. The dispatcher and list tests collect what the callbacks
 * hear in a list and compare its order, so a call that comes too early, too late or twice shows
 * up. The singleton test needs a running game, since scenes are loaded and stepped.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class BasesTests
{
    private enum Signal { First, Second }

    [Fact]
    public void Arguments_choose_which_callbacks_hear_an_event()
    {
        var events = new SEventDispatch<Signal>();
        List<object> heard = [];
        events.Add(this, Signal.First, () => heard.Add("plain"));
        // AddRange appends the arguments it receives, so the 7 can reach the list only through
        // this callback.
        events.Add(this, Signal.First, heard.AddRange);
        events.EmitEvent(Signal.First);
        events.EmitEvent(Signal.First, null);
        events.EmitEvent(Signal.First, 7);
        events.EmitEvent(Signal.Second);
        Assert.Equal(["plain", "plain", 7], heard);
    }

    [Fact]
    public void An_owner_may_leave_in_the_middle_of_an_event()
    {
        var events = new SEventDispatch<Signal>();
        List<string> heard = [];
        // The removal happens while the event is being walked, so the leaver's second callback
        // must be skipped in that same walk and the stayer still reached.
        events.Add("leaver", Signal.First, () => events.Remove("leaver"));
        events.Add("leaver", Signal.First, () => heard.Add("leaver"));
        events.Add("stayer", Signal.First, () => heard.Add("stayer"));
        events.EmitEvent(Signal.First);
        events.EmitEvent(Signal.First);
        Assert.Equal(["stayer", "stayer"], heard);
    }

    [Fact]
    public void A_call_from_within_a_walk_waits_for_its_end()
    {
        var table = new SLockList<Signal, string>();
        List<string> heard = [];
        table.Add(this, Signal.First, "a");
        table.Add(this, Signal.First, "b");
        table.Call(Signal.First, name =>
        {
            // The inner call is made before "a" is noted; run at once it would give A, B, a, b.
            if (name == "a")
                table.Call(Signal.First, inner => heard.Add(inner.ToUpperInvariant()));
            heard.Add(name);
        });
        Assert.Equal(["a", "b", "A", "B"], heard);
    }

    [Fact]
    public void A_singleton_outlives_scenes_and_rivals_but_not_its_own_end()
    {
        using var game = new TestGame();
        ApplicationStatistics? first = null;
        game.Load(() => first = ApplicationStatistics.Instance);
        game.Load(() => new SceneObject("rival").Add(new ApplicationStatistics())).Step();
        Assert.Same(first, Assert.Single(Scenes.FindAll<ApplicationStatistics>()));

        // Reading Instance after the end gives null and makes no new object.
        first?.Destroy();
        game.Step();
        Assert.Null(ApplicationStatistics.Instance);
    }
}

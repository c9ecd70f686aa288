/*
 * Follows scene objects through creation, stepping, scene changes and removal by stepping a
 * TestGame by hand. Spawn gives an object a Probe, whose hooks add lines such as "a step" to
 * _calls, so a test can compare the order of calls across objects. OnStep lets a test act from
 * inside a frame, for instance to destroy another object or to throw.
 */
using System.Collections;

namespace Kelbrin.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_come_in_frame_order_and_a_destroyed_object_stays_to_the_frames_end()
    {
        using var game = new TestGame();
        var first = Spawn("a");
        var second = Spawn("b");
        // The first object steps before the second, so the second is destroyed before its own
        // turn; it still gets "b step" and "b late", and "b removed" comes last.
        first.OnStep = () => second.Destroy();
        game.Step();

        Assert.Equal(
            ["a created", "b created", "a activated", "b activated", "a step", "b step", "a late", "b late", "b removed"],
            _calls);
        Assert.Null(second.OrNone());
    }

    [Fact]
    public void One_components_exception_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestGame().ExpectError("out of carrots");
        Spawn("a").OnStep = () => throw new InvalidOperationException("out of carrots");
        // Spawned after the one that throws, so its late call shows that the frame got past the
        // exception.
        Spawn("b");
        game.Step();
        Assert.Contains("b late", _calls);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_objects_kept()
    {
        using var game = new TestGame();
        var (kept, lost) = (Spawn("kept"), Spawn("lost"));
        kept.Object.KeepAcrossScenes = true;
        var load = Scenes.LoadAsync(new SceneDefinition("next", () => Spawn("new")));
        load.AllowActivation = false;
        game.Step(5);
        // While activation is held, progress stops at 0.9 and the old scene lives on, however many
        // frames pass.
        Assert.Equal((0.9f, true), (load.Progress, lost.Exists()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_but_not_its_delayed_calls()
    {
        using var game = new TestGame();
        var owner = Spawn("a");
        int ticks = 0;
        bool called = false;
        owner.StartRoutine(Tick());
        owner.CallLater(3, () => called = true);
        // The routine resumes after one and after two seconds, so ticks is 2 here and the call due
        // at three seconds is still pending.
        game.Wait(2.5f);
        owner.Object.SetActive(false);
        game.Wait(2);
        Assert.Equal((2, true), (ticks, called));

        IEnumerator Tick()
        {
            // The increment runs only when a wait has ended, so ticks counts whole waits and not
            // starts.
            for (; ; ticks++)
                yield return Yield.Seconds(1);
        }
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_was()
    {
        using var game = new TestGame();
        // Turned, mirrored and doubled in size, so the child's local values must change for its
        // place in the world to stay the same.
        var parent = new SceneObject("parent")
        {
            LocalPosition = new Vec3(3, 1, 2),
            LocalRotation = 90,
            LocalScale = new Vec2(-2, 2),
        };
        var child = new SceneObject("child") { LocalPosition = new Vec3(1, 1, -1), LocalRotation = 30 };
        child.SetParent(parent);
        // The position passes through the parent's turn and scale and back, so it is compared with
        // a small tolerance.
        Assert.Equal(0, Vec3.Distance(new Vec3(1, 1, -1), child.Position), 1e-4);
        Assert.Equal((30, Vec2.One), (child.Rotation, child.Scale));
    }

    private Probe Spawn(string name) => new SceneObject(name).Add(new Probe(call => _calls.Add($"{name} {call}")));

    private sealed class Probe(Action<string> note) : Component
    {
        public Action? OnStep { get; set; }

        protected override void OnCreated() => note("created");
        protected override void OnActivated() => note("activated");
        protected override void LateStep() => note("late");
        protected override void OnRemoved() => note("removed");

        protected override void Step()
        {
            // Noted before OnStep runs, so the step is on record even when OnStep throws.
            note("step");
            OnStep?.Invoke();
        }
    }
}

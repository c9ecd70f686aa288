/*
 * Checks the tween library: moves, turns, sequences, callbacks, paths, shakes, counting numbers
 * and flying icons. Tweens started with RunTween advance as the game steps, while those started
 * with RunTweenX move only when UpdateTweenX is called. Tests run a tween on _node or on an object
 * of their own, step the game by an exact time and compare the state at that moment. xUnit creates
 * a new instance for each test, so none inherits the node or the game of another.
 */
using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin.Tests;

public sealed class ActionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the node is added to
    /// the stage.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly Panel _node = Stage.Root.AddChild(new Panel());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_relative_action_starts_each_run_from_where_its_target_is()
    {
        // One action is shared by three runs, so it must not remember a start. The panel goes 500,
        // 400, 300, and the other object from 2 to -98.
        var rise = tw.MoveBy(1.2f, 0, -100, Ease.OutSine);
        var thing = new SceneObject("thing") { LocalPosition = new Vec3(1, 2, 3) };
        _node.Y = 500;
        tw.RunTween(_node, rise);
        tw.RunTween(thing, rise);
        _game.Wait(0.4f);
        // At a third of the time the sine easing is at sin(30°) = 0.5, so half of the 100 is done.
        Assert.Equal(450, _node.Y, 0.01f);
        _game.Wait(0.8f);
        tw.RunTween(_node, rise);
        _game.Wait(1.2f);
        Assert.Equal((300, new Vec3(1, -98, 3)), (_node.Y, thing.LocalPosition));
    }

    [Fact]
    public void A_scene_object_keeps_its_depth_unless_told_and_turns_only_about_an_axis()
    {
        var thing = new SceneObject("thing") { LocalPosition = new Vec3(0, 0, 7), LocalRotation = -30 };
        // On a scene object a turn without a named axis is refused, and null comes back instead of
        // a tween.
        Assert.Null(tw.RunTween(thing, tw.RotateTo(1, 90)));
        tw.RunTween(
            thing, tw.Sequence(tw.MoveTo(0.5f, 4, 5), tw.MoveByZ(0.5f, 1), tw.RotateZBy(0.5f, 30), tw.RotateYBy(0.5f, 60)));
        _game.Wait(2);
        // The flat move keeps the depth of 7 and the move along z makes it 8. The angle of -30
        // ends at 360, as if counted from 330.
        Assert.Equal((new Vec3(4, 5, 8), 360), (thing.LocalPosition, thing.LocalRotation));
        // Turned 60 degrees about y, a unit to the right covers only cos(60°) = 0.5 along x, which
        // gives 4 + 0.5.
        Assert.Equal(4.5f, thing.LocalToWorld(Vec2.Right).x, 0.001f);
    }

    [Fact]
    public void A_sequence_is_delayed_once_and_loops_as_a_whole()
    {
        List<int> frames = [];
        void Note() => frames.Add(Time.FrameCount);
        tw.RunTween(_node, tw.Sequence(tw.Delay(0.5f), tw.Callback(Note), tw.SeqCallback(0.25f, Note)).SetDelay(1).SetLoop(2));
        _game.Wait(4);
        // At 60 frames a second the delay takes 60 frames, then the notes follow after 30 and 15
        // more: 90 and 105. The second round starts at 105 without the delay and gives 135 and
        // 150.
        Assert.Equal([90, 105, 135, 150], frames);
    }

    [Fact]
    public void Stopping_clearing_and_disposing_end_tweens_without_completing_them()
    {
        int calls = 0;
        var call = tw.Callback(0.1f, () => calls++);
        tw.RunTween(_node, call);
        tw.StopAllTween(_node);
        _game.Wait(0.2f);
        tw.RunTween(_node, call);
        tw.ClearAllTween();
        _game.Wait(0.2f);
        tw.RunTweenX(_node, call);
        // RemoveSelf disposes the node in mid-sequence, so neither the callback after it nor the
        // manual tween started above may still run.
        tw.RunTween(_node, tw.Sequence(tw.RemoveSelf(), tw.Callback(() => calls++)));
        _game.Wait(0.2f);
        tw.UpdateTweenX(1);
        Assert.Equal((0, true), (calls, _node.IsDisposed));
    }

    [Fact]
    public void Manual_tweens_move_only_when_stepped_even_if_a_hook_kills_the_next()
    {
        var body = new SceneObject("body") { LocalPosition = new Vec3(2, 0, 0) }.Add(new PhysicsBody());
        // Fires within the first half-second step and stops the move that comes next on the same
        // node. The body's slide must still get its full step: 2 + 5 * 0.5 = 4.5.
        tw.RunTweenX(_node, tw.Callback(0.25f, () => tw.StopAllTween(_node)));
        tw.RunTweenX(_node, tw.MoveToX(1, 100));
        var slide = tw.RunTweenX(body, tw.MoveByX(1, 5));
        _game.Wait(2);
        tw.UpdateTweenX(0.5f);
        Assert.Equal((0, 4.5f), (_node.X, body.Position.x));
        tw.UpdateTweenX(0.5f);
        Assert.Equal((7, false), (body.Position.x, slide?.IsActive));
    }

    [Fact]
    public void A_hook_that_throws_ends_its_own_tween_only()
    {
        // Announces the error that the hook is about to raise. The fade on the same node must
        // still finish.
        _game.ExpectError("boom");
        tw.RunTween(_node, tw.NumberFromTo(1, 0, 1, _ => throw new InvalidOperationException("boom")));
        tw.RunTween(_node, tw.AlphaTo(0.5f, 0));
        _game.Wait(0.5f);
        Assert.Equal(0, _node.Alpha);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(0, 15)]
    [InlineData(-1, -15)]
    public void A_flight_bends_to_the_side_it_is_given(int side, float bend)
    {
        // The control points stand off the line by 0.2 * 100 = 20, and halfway a cubic curve
        // reaches three quarters of that, 15. A side of 0 bends like 1.
        tw.RunTween(_node, tw.BezierFromTo(1, 0, 0, 100, 0, 0.2f, 0.2f, 0.8f, 0.2f, side));
        _game.Wait(0.5f);
        Assert.Equal(0, Vec2.Distance(new Vec2(50, bend), _node.XY), 0.01f);
    }

    [Theory]
    [InlineData(PathTween.Shapes.Linear, 100, 50)]
    [InlineData(PathTween.Shapes.CubicBezier, 87.5f, 50)]
    public void A_path_is_followed_at_an_even_pace(PathTween.Shapes shape, float halfwayX, float halfwayY)
    {
        Vec3 first = new Vec2(100, 0), second = new Vec2(100, 100), end = new Vec2(0, 100);
        var bulge = new Vec3(50 / 3f, 0, 0);
        // The order depends on the shape: a linear path lists its corners and ends with the goal,
        // while a cubic one gives the goal first and then its two control points.
        Vec3[] points = shape == PathTween.Shapes.Linear ? [first, second, end] : [end, first + bulge, second + bulge];
        tw.RunTween(_node, tw.Path(1, points, pathType: shape));
        _game.Wait(0.5f);
        // The linear path is 300 long, so half of it is one full side and 50 of the next: (100,
        // 50). On the curve x is 0.375 * 2 * 116.67 = 87.5.
        Assert.Equal(0, Vec2.Distance(new Vec2(halfwayX, halfwayY), _node.XY), 0.1f);
        _game.Wait(0.5f);
        Assert.Equal(end, _node.Position);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var home = _node.XY = new Vec2(40, 60);
        tw.RunTween(_node, tw.Shake(1, 10));
        float farthest = 0;
        for (int frame = 0; frame < Time.StepsPerSecond; frame++)
        {
            _game.Step();
            farthest = MathF.Max(farthest, Vec2.Distance(home, _node.XY));
        }
        // The lower bound makes sure that it really shakes, close to its full strength.
        Assert.InRange(farthest, 9, 10.01f);
        Assert.Equal(home, _node.Position);
    }

    [Theory]
    [InlineData(0, 1000, 200, 800)]
    [InlineData(1000, 0, 800, 200)]
    [InlineData(5, 7, 5, 6)]
    public void A_number_counts_in_three_phases(long from, long to, long early, long late)
    {
        // Makes the count last exactly 1000 frames, so a frame is a thousandth of it.
        const float Duration = 1000f / Time.StepsPerSecond;
        var (plain, templated) = (_node.AddChild(new TextField()), _node.AddChild(new TextField { Text = "+{n=?} coins" }));
        TweenTool.RunNumber(plain, from, to, tw.NumberMode.Normal, "+", " coins", Duration);
        TweenTool.RunTemplateValue(templated, from, to, "n", Duration);
        // The frame numbers are steps from one check to the next: 0, 117, 298 and 1000 in all. By
        // then 0, 20, 80 and 100 percent are counted, and fractions are cut off: from 5 to 7, 6.6
        // shows as 6.
        foreach (var (frames, value) in new[] { (0, from), (117, early), (181, late), (702, to) })
        {
            _game.Step(frames);
            Assert.Equal(($"+{value} coins", $"+{value} coins"), (plain.ShownText, templated.ShownText));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_coin_of_a_burst_lands_on_the_target_and_is_gone_soon_after(bool jumping)
    {
        Package.Add(new Package("Loot").WithPicture("coin", "ui/icons#coin"));
        var purse = Stage.Root.AddChild(new Shape { XY = new Vec2(1500, 100), Size = new Vec2(100, 60) });
        _node.XY = new Vec2(200, 20);
        int landed = 0;
        // The purse's centre is (1550, 130) on the stage, which is (1350, 110) seen from the node
        // that holds the coins. A landing counts only if a coin is exactly there when the hook
        // runs.
        void Land() => landed += _node.Children.Any(coin => Vec2.Distance(coin.XY, new Vec2(1350, 110)) < 0.01f) ? 1 : 0;
        if (jumping)
            TweenTool.ShowFlyAni2("ui://Loot/coin", _node, purse, 3, 500, 600, 48, Land);
        else
            TweenTool.ShowFlyAni("ui://Loot/coin", _node, purse, 3, 500, 600, 48, Land);
        _game.Wait(1.1f);
        Assert.Equal((0, 3), (landed, _node.Children.Count));
        _game.Wait(0.5f);
        Assert.Equal((3, 0), (landed, _node.Children.Count));
    }

    [Fact]
    public void An_icon_leaves_its_parent_without_moving_on_the_screen()
    {
        (_node.XY, _node.Scale) = (new Vec2(100, 200), Vec2.One * 2);
        var icon = _node.AddChild(new Shape { XY = new Vec2(10, 10), Size = new Vec2(40, 40) });
        TweenTool.ShowIconFlyToEffect(icon, new Vec2(900, 50), 1, null);
        // The icon's centre was on screen at 100 + 2 * (10 + 20) = 160 and 200 + 2 * 30 = 260. In
        // the new parent its XY has to be that centre, not the corner.
        Assert.Equal((STopUILayer.instance, new Vec2(160, 260)), (icon.Parent, icon.XY));
    }
}

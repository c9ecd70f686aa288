/*
 * Tests the two kinds of floating tips, which share one top layer and differ here in their
 * starting height. The tests read the layer's children directly, in order, and step the game to
 * follow each tip's rise and end.
 */
using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin.Tests;

public sealed class FloatingTipTests : IDisposable
{
    private readonly TestGame _game = new();

    public FloatingTipTests() => SPlayer.instance.CheckInit();

    private static IReadOnlyList<Element> Tips => STopUILayer.instance.Children;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 540)]
    [InlineData(true, 486)]
    public void The_third_tip_replaces_the_second_and_all_rise_and_go(bool account, float startY)
    {
        Action<string> show = account ? LoginBigTips.ShowTips : BigTips.ShowTips;
        // All three are shown within one frame, so C takes the place of B.
        Array.ForEach(["A", "B", "C"], show);
        _game.Wait(0.1f);
        Assert.Equal([("A", 1f), ("C", 1f)], Tips.Select(tip => (tip.Text, tip.Alpha)));
        // A tip must not catch touches meant for what lies beneath.
        Assert.Null(Canvas.HitTest(Tips[0].Node.Position.XY));

        _game.Wait(1);
        show("D");
        _game.Wait(0.4f);
        Assert.Equal(["A", "C", "D"], Tips.Select(tip => tip.Text));
        // At 1.5 seconds A has risen 108 and C stands 20 below it; by 1.75 both are gone and only
        // the younger D is left.
        Assert.Equal(startY - 108, Tips[0].Y, 0.01f);
        Assert.Equal(startY - 88, Tips[1].Y, 0.01f);

        _game.Wait(0.25f);
        Assert.Equal("D", Assert.Single(Tips).Text);
    }

    [Fact]
    public void Clearing_takes_both_kinds_and_nothing_else_and_frees_their_places()
    {
        var other = STopUILayer.instance["effects"];
        BigTips.ShowTips("one");
        BigTips.ShowTips("two");
        LoginBigTips.ShowTips("three");
        BigTips.ClearBigTips();
        Assert.Same(other, Assert.Single(Tips));

        // A number that ResultCode defines is shown by its name, another as plain digits. Both
        // tips stay, so the cleared ones no longer occupy places.
        BigTips.ShowTips((int)ResultCode.NetworkError);
        BigTips.ShowTips(99);
        _game.Wait(0.5f);
        Assert.Equal(["NetworkError", "99"], Tips.Skip(1).Select(tip => tip.Text));
    }

    [Fact]
    public void Clearing_before_any_tip_leaves_the_stage_without_a_top_layer()
    {
        var stage = Stage.Root;
        BigTips.ClearBigTips();
        // The children are searched by type because reading STopUILayer.instance would itself
        // create the layer.
        Assert.DoesNotContain(stage.Children, child => child is STopUILayer);
    }
}

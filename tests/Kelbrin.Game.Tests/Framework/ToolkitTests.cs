/*
 * Checks elements, buttons, top layers and name trees on the stage of a running game. The test
 * runner makes a new instance of the class for each test, so each has its own game, which Dispose
 * ends.
 */
using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin.Tests;

public sealed class ToolkitTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With the pivot as anchor, XY (10, 20) is the centre of the 100 by 40 box, so its left edge
    /// is 10 - 50 = -40 and its top 20 - 20 = 0. Otherwise XY stays the top left corner.
    /// </summary>
    [Theory]
    [InlineData(true, -40, 0)]
    [InlineData(false, 10, 20)]
    public void An_element_is_drawn_where_its_edges_are_said_to_be(bool pivotIsAnchor, float left, float top)
    {
        var box = Stage.Root.AddChild(new Shape { Size = new Vec2(100, 40), XY = new Vec2(10, 20) });
        box.SetPivot(Vec2.Half, pivotIsAnchor);
        Assert.Equal((left, top, left + 100, top + 40), (box.GetLeftX(), box.GetTopY(), box.GetRightX(), box.GetBottomY()));
        // Screen rectangles count y from the bottom, hence the height less the top and the box's
        // own 40.
        Assert.Equal(new Rect(left, Screen.Height - top - 40, 100, 40), box.Node.Layout.ScreenRect);

        box.SetToCenterBottom(200, 300);
        Assert.Equal(new Vec2(200, 300), box.ConvertToTargetXY(Stage.Root, 0.5f, 1));
    }

    [Fact]
    public void A_button_ignores_hasty_clicks_and_takes_none_through_what_covers_it()
    {
        int clicks = 0;
        var button = Stage.Root.AddChild(new ButtonElement { Size = Screen.Size }).AddButtonClick(() => clicks++, 0.5f);
        var cover = STopUILayer.instance["cover"];
        _game.Wait(1).PointerDown(Screen.Center);
        Assert.True(button?.IsControllerPage("button", "down"));
        // The release makes the first click. The tap 0.3 s later comes too soon, and the one at
        // 0.6 s counts, because a refused click does not start the wait anew.
        _game.PointerUp(Screen.Center).Wait(0.3f).Tap(Screen.Center).Wait(0.3f).Tap(Screen.Center);
        cover.Opaque = true;
        // The full second rules out the click gap, so only the opaque cover can stop this tap.
        _game.Wait(1).Tap(Screen.Center);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Layers_keep_their_order_and_the_stage_size_across_scenes()
    {
        var front = STopUILayer.instance.SetLayerOrder("front", 5);
        // This layer is made after the front one, so the hit test below shows that the set order
        // decides and not the order of creation.
        var back = STopUILayer.instance["back"];
        (front.Opaque, back.Opaque) = (true, true);
        _game.Load(() => { }).Find<ContentScaler>().DesignResolution = new Vec2(960, 540);
        Assert.Same(front.Node, Canvas.HitTest(Screen.Center));
        Assert.Equal((new Vec2(960, 540), Screen.Bounds), (back.Size, back.Node.Layout.ScreenRect));
    }

    [Fact]
    public void A_name_tree_walks_names_and_rows_and_forgets_them_with_its_owner()
    {
        var page = new Panel();
        var list = page.AddChild(new ListElement { Name = "list" });
        Array.ForEach(["a", "b", "c"], text => list.AddRow(new TextField { Text = text }));
        var tree = new SNameTree(page);
        Assert.Equal("c", tree["list"]?["2"]?.text);
        Assert.Same(tree["list"], tree["list"]);

        _game.ExpectError("not a component");
        Assert.Null(tree["list"]?["2"]?["deeper"]);
        // The new owner has no child of that name, so a list still remembered from the old page
        // would show up here.
        tree.owner = new Panel();
        Assert.Null(tree["list"]?.asList);
    }
}

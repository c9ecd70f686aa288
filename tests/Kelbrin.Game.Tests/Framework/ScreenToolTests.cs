/*
 * Runs the draggable badge, the turn of the screen and the boot scene in a simulated game, where
 * frames and seconds pass only when a test steps or waits. The drag test also restarts the game,
 * since the place of a badge is kept under its save key from one run to the next.
 */
using Kelbrin.Engine.Toolkit;
using Master;
using Quadrel.Module;

namespace Kelbrin.Tests;

public sealed class ScreenToolTests
{
    /// <summary>
    /// The badge starts at x 300 and is 100 wide. Dropping at 900 moves it by 550 to 850, whose
    /// centre 900 lies left of the middle at 960, so it snaps to 10; dropping at 1100 sends it
    /// right, to 1920 - 100 - 10 = 1810. An empty key keeps nothing, so the next run starts at 300
    /// again.
    /// </summary>
    [Theory]
    [InlineData(900, "", 10, 300)]
    [InlineData(900, "gift", 10, 10)]
    [InlineData(1100, "gift", 1810, 1810)]
    public void A_drag_snaps_to_the_nearer_side_and_is_remembered_by_key(float dropX, string key, float x, float nextRunX)
    {
        using var game = new TestGame();
        var (badge, _) = Draggable(key);
        // Pointer positions count y from the bottom and elements from the top: going from Height -
        // 250 to Height - 550 moves the badge down by 300, from 200 to 500.
        game.Drag(new Vec2(350, Screen.Height - 250), new Vec2(dropX, Screen.Height - 550)).Wait(0.6f);
        Assert.Equal((x, 500), (badge.X, MathF.Round(badge.Y)));

        game.Restart();
        (badge, var tool) = Draggable(key);
        Assert.Equal(nextRunX, badge.X);
        tool.ResetPosition();
        Assert.Equal(new Vec2(300, 200), badge.XY);
    }

    [Fact]
    public void A_turn_of_the_screen_swaps_the_design_and_ends_after_31_frames_at_the_latest()
    {
        using var game = new TestGame();
        var (stage, calls) = (Stage.Root, 0);
        ScreenOrientationController.instance.SwitchOrientation(Orientation.Portrait, () => calls++);
        Assert.Equal(1920, stage.Height);
        game.Step(30);
        Assert.Equal(0, calls);
        // Stepping well past the end also catches a callback that is called twice.
        game.Step(40);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_start_without_a_splash_reaches_the_menu()
    {
        using var game = new TestGame();
        game.Load(() => new SceneObject("boot").Add(new LoadScene1())).Wait(0.2f);
        Assert.Same(GameScenes.All[GameScenes.Menu], Scenes.Current);
    }

    // Added to a page only afterwards, so that the tool has to lift it out as it comes on the stage.
    private static (Element Badge, ScreenDragTools Tool) Draggable(string key)
    {
        var badge = new Shape { XY = new Vec2(100, 100), Size = new Vec2(100, 100) };
        var tool = ScreenDragTools.GetBuilder().SaveKey(key).Drag(badge);
        Stage.Root.AddChild(new Panel { XY = new Vec2(200, 100) }).AddChild(badge);
        return (badge, tool);
    }
}

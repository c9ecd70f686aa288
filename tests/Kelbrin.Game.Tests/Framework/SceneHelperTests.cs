/*
 * Loads scenes by name through SceneHelper inside a TestGame. The returned bool tells only whether
 * the load was taken on; the scene itself arrives while the game is stepped, and the callback's
 * actions run along the way.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class SceneHelperTests
{
    private const string Menu = "interface";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_comes_in_by_itself_unless_an_end_action_holds_it(bool held)
    {
        using var game = new TestGame();
        SceneLoad? load = null;
        var callback = new SimpleSceneCallbackImpl { sceneLoadEnd = held ? operation => load = operation : null };
        Assert.True(SceneHelper.LoadSceneAsync(Menu, "test", callback));
        game.Step(3);
        Assert.Equal(held, Scenes.Current?.Name != Menu);

        // The end action has handed over the load, and the scene waits until activation is allowed
        // here. In the case that is not held, load is null and nothing happens.
        load?.AllowActivation = true;
        game.Step();
        Assert.Equal(Menu, Scenes.Current?.Name);
    }

    [Fact]
    public void A_load_without_a_known_scene_or_during_another_is_refused()
    {
        using var game = new TestGame();
        Assert.False(SceneHelper.LoadSceneAsync("", "test"));
        Assert.False(SceneHelper.LoadSceneAsync("nowhere", "test", new SimpleSceneCallbackImpl()));
        Assert.Contains(game.Platform.Lines, line => line.Contains("Can not AsyncScene nowhere"));

        // The second request is made inside the first one's start action, so it falls within a
        // running load. A null left here would mean that the action never ran, and would fail the
        // check.
        bool? second = null;
        var eager = new SimpleSceneCallbackImpl { sceneLoadStart = _ => second = SceneHelper.LoadSceneAsync(Menu, "test") };
        Assert.True(SceneHelper.LoadSceneAsync(Menu, "test", eager));
        Assert.False(second);
    }
}

/*
 * Checks when Loom runs the jobs queued for the main thread: on the next frame, or after a delay
 * in game time.
 */
using sdk.utils;

namespace Kelbrin.Tests;

public sealed class LoomTests
{
    [Fact]
    public void Jobs_run_in_order_on_the_next_frame_even_behind_one_that_throws()
    {
        using var game = new TestGame().ExpectError("broken job");
        var ran = "";
        // Queued first but run last of the three: a negative delay still counts as a delay, and is
        // due at once after the undelayed jobs. NaN counts as no delay.
        Loom.QueueOnMainThread(() => ran += "c", -1);
        Loom.QueueOnMainThread(() => ran += "a");
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("broken job"));
        // A job queued by a running job waits for the following frame, so "d" is missing after the
        // first step.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => ran += "d"));
        Loom.QueueOnMainThread(() => ran += "b", float.NaN);

        Assert.Equal("", ran);
        game.Step();
        Assert.Equal("abc", ran);
        game.Step();
        Assert.Equal("abcd", ran);
    }

    [Fact]
    public void A_delay_stands_still_with_the_game_and_outlasts_its_scene()
    {
        using var game = new TestGame();
        var runs = 0;
        Loom.QueueOnMainThread(() => runs++, 2);
        // With the scale at 0, five seconds of waiting and a scene change use up none of the
        // two-second delay.
        Time.Scale = 0;
        game.Wait(5).Load(() => { });
        Time.Scale = 1;

        game.Wait(1.9f);
        Assert.Equal(0, runs);
        game.Wait(1);
        Assert.Equal(1, runs);
    }
}

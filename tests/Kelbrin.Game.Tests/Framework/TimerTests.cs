/*
 * Drives an STimer by hand: time passes only through Update, so the tests choose the length of
 * each step. The callbacks write into one list, which then shows what fired and when.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class TimerTests
{
    private readonly STimer _timer = new();
    private readonly List<string> _fired = [];

    /// <summary>
    /// With steps of 0.4 an interval of 1 is first reached at 1.2, the third step. A run count of 0
    /// sets no limit, and an interval of 0 still lets the first step pass.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 0.4f, "..x...")]
    [InlineData(1f, 0, 2.5f, "xxxxxx")]
    [InlineData(1f, 3, 1f, "xxx...")]
    [InlineData(0f, 0, 0.1f, ".xxxxx")]
    public void A_timer_fires_at_most_once_a_step_and_no_more_often_than_it_may(
        float interval, int runs, float step, string expected)
    {
        _timer.SetTimer(interval, () => _fired[^1] = "x", runCount: runs);
        foreach (char _ in expected)
        {
            // Each step adds a dot that the callback turns into an x, so a place in the text is
            // the number of a step.
            _fired.Add(".");
            _timer.Update(step);
        }
        Assert.Equal(expected, string.Concat(_fired));
    }

    [Fact]
    public void A_callback_may_remove_the_next_timer_and_set_one_under_its_own_key()
    {
        _timer.SetTimer(1, () =>
        {
            // Both timers are due in the same update, so "next" is removed just before its turn.
            // The new "first" must wait for the following update.
            _timer.RemoveTimer("next");
            _timer.SetTimer(1, () => _fired.Add("again"), "first");
        }, "first");
        _timer.SetTimer(1, () => _fired.Add("next"), "next");

        _timer.Update(1);
        Assert.Empty(_fired);
        _timer.Update(1);
        Assert.Equal(["again"], _fired);
        Assert.Equal(0, _timer.Count);
    }
}

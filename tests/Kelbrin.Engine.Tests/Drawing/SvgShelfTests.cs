/*
 * Reads two drawings that refer to each other from two tasks at once, and expects both reads to
 * fail with the same message instead of blocking. The files exist only in Content.Overlay.
 */
namespace Kelbrin.Tests;

public sealed class SvgShelfTests
{
    [Fact]
    public async Task Two_files_that_use_each_other_fail_alike_when_read_at_once_and_never_wait_for_each_other()
    {
        (Content.Overlay["art/ring/a.svg"], Content.Overlay["art/ring/b.svg"]) = (Ring("a", "b"), Ring("b", "a"));
        for (int round = 0; round < 20; round++)
        {
            // Neither task goes on until both have arrived, so the two reads overlap.
            using var together = new Barrier(2);
            var reads = new[] { "ring/a", "ring/b" }.Select(name => Task.Run(() =>
            {
                together.SignalAndWait();
                return Record.Exception(() => Art.PiecesOf(name));
            })).ToArray();

            // Readers that waited for each other would never finish.
            var faults = await Task.WhenAll(reads).WaitAsync(TimeSpan.FromSeconds(30));
            Assert.All(faults, fault => Assert.EndsWith("it uses a file that uses it", fault?.Message));
        }
    }

    /// <summary>
    /// Ring("a", "b") defines a-part by using b-part of the other file, and Ring("b", "a") closes
    /// the circle.
    /// </summary>
    private static string Ring(string name, string other) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <g id="{name}-part"><use href="ring/{other}.svg#{other}-part"/></g>
        </svg>
        """;
}

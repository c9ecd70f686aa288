/*
 * Plays 20,000 frames of seeded random input under three cultures and expects the menu to be among
 * the scenes reached.
 */
using System.Globalization;

namespace Kelbrin.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0, "en-US")]
    [InlineData(1, "de-DE")]
    [InlineData(4, "tr-TR")]
    public void Random_input_breaks_nothing(int seed, string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.Contains(MenuScene.Scene.Name, Monkey.Play(seed, frames: 20_000));
    }
}

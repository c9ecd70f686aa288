/*
 * Checks which balance data SGameCoreAbManager uses: the built-in one or a variant that arrives as
 * encoded JSON. A test first saves the built-in version, then offers the variant through the
 * update, and last loads again to see what was stored.
 */
using System.Text.Json;
using Master;

namespace Kelbrin.Tests;

public sealed class VariantTests
{
    private static readonly Balance BuiltIn = new(Version: 1, Sub: 5, MinSub: 0);

    /// <summary>
    /// A variant needs the built-in's version 1, a Sub above 5 and a MinSub of at most 5. The last
    /// three rows each break one of these rules.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 5, true)]
    [InlineData(1, 5, 0, false)]
    [InlineData(1, 9, 6, false)]
    [InlineData(2, 6, 0, false)]
    public void Only_a_newer_revision_that_fits_is_taken_and_loaded_again(int version, int sub, int minSub, bool taken)
    {
        using var game = new TestGame();
        var variant = new Balance(version, sub, minSub);
        SGameCoreAbManager.SaveGameCoreVersion(BuiltIn);
        Assert.Equal(taken ? variant : BuiltIn,
            SGameCoreAbManager.UpdateAbGameCoreData(BuiltIn, Encode(variant), out string? json));
        Assert.Equal(taken, json is not null);
        Assert.Equal(taken ? variant : BuiltIn, SGameCoreAbManager.LoadFromAbGameCoreData(BuiltIn, out _));
    }

    [Fact]
    public void A_stored_variant_outlasts_a_new_generation_but_not_a_new_revision_or_damage()
    {
        using var game = new TestGame();
        var variant = BuiltIn with { Sub = 6 };
        SGameCoreAbManager.SaveGameCoreVersion(BuiltIn);
        SGameCoreAbManager.UpdateAbGameCoreData(BuiltIn, Encode(variant), out _);

        // A built-in of another version, even with Sub 9, leaves the stored variant in use; within
        // the same version, Sub 7 beats the variant's 6.
        Assert.Equal(variant, SGameCoreAbManager.LoadFromAbGameCoreData(new Balance(2, 9, 0), out _));
        Assert.Equal(7, SGameCoreAbManager.LoadFromAbGameCoreData(BuiltIn with { Sub = 7 }, out _).Sub);

        // A question mark is not Base64, so decoding fails with a FormatException and the very
        // same built-in object comes back.
        PlayerPrefsMgr.SetString("AbGameCoreData", "?");
        Assert.Same(BuiltIn, SGameCoreAbManager.LoadFromAbGameCoreData(BuiltIn, out _));
        game.ExpectError(nameof(FormatException));
    }

    private static string Encode(Balance variant) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(variant));

    /// <summary>
    /// As a record it compares by value, so a variant decoded from JSON equals the one that was
    /// encoded.
    /// </summary>
    private sealed record Balance(int Version, int Sub, int MinSub) : ISGameCoreVersion
    {
        public int GetVersion() => Version;
        public int GetSubVersion() => Sub;
        public int GetMinSubVersion() => MinSub;
    }
}

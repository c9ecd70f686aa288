namespace Kelbrin;

/// <summary>What differs from store to store. Links, ids and keys come from the options file and are empty without it.</summary>
public static class Morv_Platform
{
    public static PLATFORM current { get; set; } = PLATFORM.AndroidPlayMarket;

    /// <summary>Salts the economy's digest and begins the achievements' stored keys, so it must never change.</summary>
    public static string prefix => IsMainStore ? "klbrn" : "";

    public static bool isGameCenter => current is PLATFORM.AndroidPlayMarket or PLATFORM.AndroidAmazone;

    /// <summary>The missions after which the player is asked for a review.</summary>
    public static int[] review_level_numbers { get; } = [4, 10, 20, 45, 60, 75, 90, 105, 120];

    public static string review_link => isGameCenter ? Options.Get("links.review") : "";

    /// <summary>The game's page for each network, then the folder of the badges' pictures; none without a page.</summary>
    public static string[]? social_link =>
        IsMainStore && Options.Get("links.game") is { Length: > 0 } page ? [page, page, Options.Get("links.achievements")] : null;

    public static string fbAppId => Social("social.facebookAppId");

    public static string twKey => Social("social.twitterKey");

    private static bool IsMainStore =>
        current is PLATFORM.AndroidPlayMarket or PLATFORM.AndroidAlternative or PLATFORM.AndroidAmazone;

    private static string Social(string option) => current == PLATFORM.AndroidChina ? "" : Options.Get(option);
}

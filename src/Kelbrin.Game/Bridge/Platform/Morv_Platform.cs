namespace Kelbrin;

/// <summary>
/// What differs from store to store. Links, ids and keys come from the options file and are empty without it. They are settled
/// at first use and hold for the rest of the run, because the economy's digest is salted with one of them.
/// </summary>
public static class Morv_Platform
{
    private static Settings? _settings;

    public static PLATFORM current { get; set; } = PLATFORM.AndroidPlayMarket;

    /// <summary>Salts the economy's digest and begins the achievements' stored keys, so it must never change.</summary>
    public static string prefix => Settled.Prefix;

    public static bool isGameCenter => Settled.IsGameCenter;

    /// <summary>The missions after which the player is asked for a review.</summary>
    public static int[] review_level_numbers { get; } = [4, 10, 20, 45, 60, 75, 90, 105, 120];

    public static string review_link => Settled.ReviewLink;

    /// <summary>The game's page for each network, then the folder of the badges' pictures; none without a page.</summary>
    public static string[]? social_link => Settled.SocialLink;

    public static string fbAppId => Settled.FbAppId;

    public static string twKey => Settled.TwKey;

    private static Settings Settled => _settings ??= Settle();

    private static Settings Settle()
    {
        Log.Info("constructor Tovak_Platform");
        var mainStore = current is PLATFORM.AndroidPlayMarket or PLATFORM.AndroidAlternative or PLATFORM.AndroidAmazone;
        var gameCenter = current is PLATFORM.AndroidPlayMarket or PLATFORM.AndroidAmazone;
        var social = current != PLATFORM.AndroidChina;
        var page = Options.Get("links.game");
        return new Settings(
            Prefix: mainStore ? "klbrn" : "",
            IsGameCenter: gameCenter,
            ReviewLink: gameCenter ? Options.Get("links.review") : "",
            SocialLink: mainStore && page.Length > 0 ? [page, page, Options.Get("links.achievements")] : null,
            FbAppId: social ? Options.Get("social.facebookAppId") : "",
            TwKey: social ? Options.Get("social.twitterKey") : "");
    }

    private sealed record Settings(
        string Prefix, bool IsGameCenter, string ReviewLink, string[]? SocialLink, string FbAppId, string TwKey);
}

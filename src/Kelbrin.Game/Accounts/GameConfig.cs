/*
 * Carries the product numbers, hosts and page links that the service layer works with. FromOptions
 * fills them from the options, with defaults for the product numbers. The live and the test values
 * are kept side by side, and ProductId and H5TssUrl choose between them, so callers should read
 * those two rather than the raw settings.
 */
using System.Globalization;

namespace Kelbrin;

/// <summary>What the service layer knows of its own deployment. Hosts and pages are empty until the options name them.</summary>
public sealed class GameConfig
{
    private const int DefaultProductId = 21025;
    private const int DefaultTestProductId = 498;

    public bool IDTestMode { get; set; }
    public int productId { get; set; } = DefaultProductId;

    /// <summary>The account server's host, without a scheme.</summary>
    public string h5TssUrl { get; set; } = "";

    public int testProductId { get; set; } = DefaultTestProductId;
    public string testh5TssUrl { get; set; } = "";
    public string GameName { get; set; } = "";
    public string privacyUrl { get; set; } = "";
    public string termUrl { get; set; } = "";
    public string contactUsUrl { get; set; } = "";
    public string IosAppId { get; set; } = "";
    public string PackageName { get; set; } = "";
    public string Version { get; set; } = "1.0.0";
    public int BundleVersionCode { get; set; } = 1;

    /// <summary>
    /// Chosen on each read, so a change of IDTestMode takes effect at once.
    /// </summary>
    public int ProductId => IDTestMode ? testProductId : productId;

    /// <summary>
    /// With no host set this is the bare scheme and not an empty text, so test the host itself to
    /// learn whether there is one.
    /// </summary>
    public string H5TssUrl => "https://" + (IDTestMode ? testh5TssUrl : h5TssUrl);

    /// <summary>
    /// Only the exact text "true" turns the test mode on.
    /// </summary>
    public static GameConfig FromOptions() => new()
    {
        IDTestMode = Options.Get("accounts.testMode") == "true",
        productId = Number("accounts.productId", DefaultProductId),
        h5TssUrl = Options.Get("accounts.host"),
        testProductId = Number("accounts.testProductId", DefaultTestProductId),
        testh5TssUrl = Options.Get("accounts.testHost"),
        GameName = "Kelbrin",
        privacyUrl = Options.Get("pages.privacy"),
        termUrl = Options.Get("pages.terms"),
        contactUsUrl = Options.Get("pages.contact", Options.Get("pages.terms")),
    };

    /// <summary>
    /// "498" gives 498, while "12a" or a number too large for an int gives the fallback and a
    /// warning. The invariant culture keeps the device's language out of the reading.
    /// </summary>
    private static int Number(string option, int fallback)
    {
        var text = Options.Get(option);
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        // An empty text means that the option is not set, which deserves no warning.
        if (text != "")
            Log.Warning($"{option} in {Options.FileName} is no whole number, so {fallback} holds.");
        return fallback;
    }
}

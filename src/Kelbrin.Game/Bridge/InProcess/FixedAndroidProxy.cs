/*
 * Answers the in-process verbs from the current game configuration and opens the privacy and terms
 * pages on a jump. The page addresses are read late: the first jump fetches them through Mgr's
 * JSON_NAME document, which GetString here builds from Config, and both are then kept in fields.
 * Other keys and the ads are left to the base class.
 */
using System.Text.Json.Nodes;
using Kelbrin;
using UserLogin;
using static sdk.SdkConst;

namespace sdk.bridge;

/// <summary>The bridge that the game runs on; its documents come from the application configuration.</summary>
public sealed class FixedAndroidProxy : InProcessBridge
{
    private static JsonObject? _testJson;

    private string? _privacyUrl;
    private string? _termsOfUsUrl;

    protected override JsonObject AbTable => GetTestJson();

    // The options alone serve until the account bootstrap has started.
    private static GameConfig Config => UserLoginObj.Instance?.gameConfig ?? GameConfig.FromOptions();

    public static FixedAndroidProxy Create() => new();
    public static JsonObject GetTestJson() => _testJson ??= StandardAbTable();
    public static void SetTestJson(JsonObject table) => _testJson = table;

    public override bool Jump(string key, string strValue, int intValue)
    {
        if (key == PRIVACY_CENTER)
            OpenPage(ref _privacyUrl);
        else if (key == TERMS_USE)
            OpenPage(ref _termsOfUsUrl);
        // True also for a key without a page and for an address that stayed empty, so it does not
        // prove that a page opened.
        return true;
    }

    public override string GetString(string key, int intValue, string strValue) => key switch
    {
        APP_NAME => Config.GameName,
        HEADER => BridgeDocuments.Header(Config.ProductId),
        JSON_NAME => BridgeDocuments.Configuration(Config),
        _ => base.GetString(key, intValue, strValue),
    };

    /// <summary>
    /// The parameter refers to the field itself, so an address that LoadPageAddresses writes there
    /// is seen by the second check; passed by value it would still be empty.
    /// </summary>
    private void OpenPage(ref string? address)
    {
        if (string.IsNullOrEmpty(address))
            LoadPageAddresses();
        if (!string.IsNullOrEmpty(address))
            Application.OpenUrl(address);
    }

    private void LoadPageAddresses()
    {
        var parameters = ParamConfigs.Parse(Mgr.GetString(JSON_NAME, 0, ""));
        // When there are no parameters both addresses become null, and the next jump reads them
        // again.
        _privacyUrl = parameters?.privacy_url;
        _termsOfUsUrl = parameters?.trems_url;
    }
}

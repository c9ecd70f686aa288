/*
 * Answers the header and configuration keys with trial documents and leaves other strings to
 * InProcessBridge. The A/B table is static, so instances share it, and SetTestJson replaces it for
 * all of them.
 */
using System.Text.Json.Nodes;
using Kelbrin;

namespace sdk.bridge;

/// <summary>A bridge for trials: its test switches are on and it ignores the application configuration.</summary>
public sealed class DefaultProxy : InProcessBridge
{
    private const int HeaderProductId = 21001;
    private const int ConfigurationProductId = 2559;

    private static JsonObject? _testJson;

    /// <summary>
    /// Goes through the method at each access, so a table set later is the one returned from then
    /// on.
    /// </summary>
    protected override JsonObject AbTable => GetTestJson();

    protected override bool TestSwitchesOn => true;

    public static DefaultProxy Create() => new();
    /// <summary>
    /// Builds the standard table on first use, unless SetTestJson has supplied one before.
    /// </summary>
    public static JsonObject GetTestJson() => _testJson ??= StandardAbTable();
    public static void SetTestJson(JsonObject table) => _testJson = table;

    public override string GetString(string key, int intValue, string strValue) => key switch
    {
        SdkConst.HEADER => BridgeDocuments.Header(HeaderProductId),
        SdkConst.JSON_NAME => BridgeDocuments.Configuration(TrialConfig()),
        _ => base.GetString(key, intValue, strValue),
    };

    private static GameConfig TrialConfig() => new()
    {
        productId = ConfigurationProductId,
        h5TssUrl = Options.Get("accounts.testHost"),
        privacyUrl = Options.Get("pages.privacy"),
        termUrl = Options.Get("pages.terms"),
    };
}

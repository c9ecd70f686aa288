/*
 * Differs from InProcessBridge in its switch table, which holds zeros until SetTestJson replaces
 * it, and in a few fixed answers.
 */
using System.Text.Json.Nodes;

namespace sdk.bridge;

/// <summary>The fallback bridge: a device without services, with no documents and every switch off.</summary>
public sealed class EmptyProxy : InProcessBridge
{
    private static JsonObject? _testJson;

    protected override JsonObject AbTable => GetTestJson();

    public static EmptyProxy Create() => new();
    public static JsonObject GetTestJson() => _testJson ??= AllOff();
    public static void SetTestJson(JsonObject table) => _testJson = table;

    /// <summary>
    /// Refused ahead of the table, so a table given to SetTestJson cannot turn this key on.
    /// </summary>
    public override bool Is(string key, int intValue, string strValue) =>
        key != SdkConst.ALLOW_GAME_FUN && base.Is(key, intValue, strValue);

    public override string GetString(string key, int intValue, string strValue) =>
        key == SdkConst.HOST ? SdkConst.DEFAULT_STRING : base.GetString(key, intValue, strValue);

    protected override bool ShowFullAd(int position)
    {
        // Still counts the ad and sends listeners its show and close events; only the answer
        // becomes false.
        base.ShowFullAd(position);
        return false;
    }

    /// <summary>
    /// Takes its keys from StandardAbTable, so a switch added there appears here as 0.
    /// </summary>
    private static JsonObject AllOff() => new(StandardAbTable().Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)0)));
}

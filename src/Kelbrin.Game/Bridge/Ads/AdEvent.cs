using System.Text.Json.Nodes;

namespace sdk.ad;

/// <summary>The extras sent with an ad request. A repeated key replaces its value, so one event can serve many.</summary>
public sealed class AdEvent() : EventValues<AdEvent>(ExtKey1, ExtKey2)
{
    public const string ExtKey1 = "ext_key1";
    public const string ExtKey2 = "ext_key2";

    public JsonObject ToJson() => WriteTo([]);

    public override string ToString() => ToJson().ToJsonString();

    protected override void Store(string key, string value) => Values[key] = value;
}

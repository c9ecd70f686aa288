/*
 * Turns a JSON text asset into an object and can hand back its raw text too; a missing asset gives
 * the default value and a log line.
 */
using System.Text.Json;

namespace Master;

/// <summary>Reads tables that are kept as JSON text assets.</summary>
public static class SJsonMeta
{
    /// <summary>
    /// Without IncludeFields the serializer would skip public fields.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static T? Load<T>(string name) => LoadOrigin<T>(name, out _);

    public static T? LoadOrigin<T>(string name, out string originData)
    {
        var asset = LoadUtil.LoadJsonMetaText(name);
        originData = asset?.Text ?? "";
        if (asset is not null)
            return LoadData<T>(originData);
        Log.Info("Not Found Json File:" + name);
        return default;
    }

    public static T? LoadData<T>(string json) => JsonSerializer.Deserialize<T>(json, Json);
}

using System.Text.Json;

namespace Kelbrin;

/// <summary>The server parameters in the bridge's configuration document; a member that it lacks is null.</summary>
public sealed class ParamConfigs
{
    public string? privacy_url { get; init; }
    public string? mail { get; init; }
    public string? h5_mail_name { get; init; }
    public string? trems_url { get; init; }

    /// <summary>The base address of every account, configuration and wallet request.</summary>
    public string? h5_tss_url { get; init; }

    /// <summary>Null when there is no document, or none that can be read.</summary>
    public static ParamConfigs? Parse(string json)
    {
        try
        {
            return json == "" ? null : JsonSerializer.Deserialize<ParamConfigs>(json);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The server parameters cannot be read: {fault.Message}");
            return null;
        }
    }
}

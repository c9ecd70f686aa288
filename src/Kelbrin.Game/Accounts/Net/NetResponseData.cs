using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrin;

/// <summary>A reply of the account server, or the one that stands in when none could be read.</summary>
public class NetResponseData<T>
{
    public const int Success = 200, NoReply = -1;

    public JsonElement data { get; init; }

    [JsonIgnore]
    public T? dataObject { get; set; }

    public int code { get; set; } = NoReply;

    [AllowNull]
    public string description { get; init => field = value ?? ""; } = "";

    /// <summary>Why the server refused, fit to show; empty when it was not reached.</summary>
    [AllowNull]
    public string message { get; init => field = value ?? ""; } = "";

    public long timestamp { get; init; }

    public bool isSuccess => code == Success;
}

using System.Text.Json;

namespace Kelbrin.Engine;

/// <summary>Hosts, pages and keys from the options file, which the game reads at its start and never writes.</summary>
public static class Options
{
    public const string FileName = "options.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
    private static readonly Dictionary<string, string> Values = [];

    /// <summary>The value at a path such as "server.host"; numbers, switches and lists come as their JSON text.</summary>
    public static string Get(string path, string fallback = "") => Values.GetValueOrDefault(path, fallback);

    internal static void Load(string? json)
    {
        Values.Clear();
        if (json is null)
            return;
        try
        {
            using var document = JsonDocument.Parse(json, Lenient);
            Collect(document.RootElement, "");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Values.Clear();
            Log.Warning($"{FileName} cannot be read, so the defaults hold: {fault.Message}");
        }
    }

    private static void Collect(JsonElement section, string prefix)
    {
        foreach (var member in section.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
                Collect(member.Value, $"{prefix}{member.Name}.");
            else if (member.Value.ValueKind == JsonValueKind.String)
                Values[prefix + member.Name] = member.Value.ToString();
            else if (member.Value.ValueKind != JsonValueKind.Null)
                Values[prefix + member.Name] = member.Value.GetRawText();
        }
    }
}

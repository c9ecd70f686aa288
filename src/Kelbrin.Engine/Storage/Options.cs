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

    internal static void Load(byte[]? file)
    {
        Values.Clear();
        if (file is null)
            return;
        try
        {
            using var document = JsonDocument.Parse(SettingsFormat.WithoutByteOrderMark(file), Lenient);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                Collect(document.RootElement, "");
            else
                Log.Warning($"{FileName} holds no object of options, so the defaults hold.");
        }
        catch (JsonException fault)
        {
            Values.Clear();
            Log.Warning($"{FileName} cannot be read, so the defaults hold: {fault.Message}");
        }
    }

    private static void Collect(JsonElement section, string prefix)
    {
        foreach (var member in section.EnumerateObject())
        {
            try
            {
                Take(member, prefix);
            }
            catch (InvalidOperationException)
            {
                // A byte of no UTF-8 (an old editor) or a lone half of an escaped pair costs this one option, not the others.
                string where = prefix.Length == 0 ? "" : $" in {prefix.TrimEnd('.')}";
                Log.Warning($"{FileName}: an option{where} holds a text that cannot be read, and its default holds.");
            }
        }
    }

    private static void Take(JsonProperty member, string prefix)
    {
        string path = prefix + member.Name;
        if (member.Value.ValueKind == JsonValueKind.Object)
            Collect(member.Value, $"{path}.");
        else if (member.Value.ValueKind == JsonValueKind.String)
            Values[path] = member.Value.GetString()!;
        else if (member.Value.ValueKind != JsonValueKind.Null)
            Values[path] = member.Value.GetRawText();
    }
}

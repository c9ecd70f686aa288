using sdk;

namespace Master;

/// <summary>The framework's small helpers.</summary>
public static partial class Util
{
    /// <summary>The framework logs only while this is on. The bridge's test switches set it at start.</summary>
    public static bool IsLog { get; set; } = true;

    /// <summary>Shows the helpers that are meant for testers.</summary>
    public static bool IsTestMode => SdkTest.TestMode;

    /// <summary>A lone missing value comes as no list at all, and is written "null" as any other.</summary>
    public static string ToLogMessage(string tag, params object?[]? values) =>
        $"{tag}->{string.Join(", ", (values ?? [null]).Select(value => value ?? "null"))}";

    public static void LogDebug(string tag, params object?[]? values) => WriteLine(line => SdkLog.Log(line), tag, values);
    public static void LogWarning(string tag, params object?[]? values) =>
        WriteLine(line => SdkLog.LogWarning(line), tag, values);
    public static void LogError(string tag, params object?[]? values) => WriteLine(line => SdkLog.LogError(line), tag, values);

    public static bool IsIOS() => OperatingSystem.IsIOS();
    public static bool IsAndroid() => OperatingSystem.IsAndroid();
    public static bool HasArrayKey(int[] values, int value) => values.Contains(value);
    public static bool EqualsIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
    public static string ListToStr<T>(IEnumerable<T>? items) => items is null ? "null" : $"[{string.Join(",", items)}]";

    /// <summary>A row that is too short for the column shows as an empty text.</summary>
    public static string List2ToStr<T>(T[]?[]? rows, int column)
    {
        string Cell(T[]? row) => row is not null && (uint)column < (uint)row.Length ? $"{row[column]}" : "";
        return rows is null ? "null" : $"[{string.Join(", ", rows.Select(Cell))}]";
    }

    /// <summary>An object's tag is its name.</summary>
    public static void HideMeshRenderByTag(string tag)
    {
        var tagged = Scenes.Roots.Select(root => Kelbrin.UlvexExtensions.FindChildByName(root, tag))
            .FirstOrDefault(found => found.Exists());
        if (tagged is null)
            Log.Info("HideMeshRenderByTag, not found tag:" + tag);
        tagged?.Get<MeshRenderer>()?.Enabled = false;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (int left = list.Count; left > 1; left--)
        {
            int picked = Rng.Decoration.Range(0, left);
            (list[picked], list[left - 1]) = (list[left - 1], list[picked]);
        }
    }

    /// <summary>One typed value of a loose argument list, or the default when it is not there.</summary>
    /// <remarks>An empty place in the list is taken for any type that can be empty.</remarks>
    public static void TryGetArgs<T>(object?[]? args, int index, T defaultValue, out T value)
    {
        string? fault = args is null or [] ? "args is null!!! "
            : index < 0 || index >= args.Length ? $"error index!!! args Length={args.Length}"
            : args[index] is T || (args[index] is null && default(T) is null) ? null
            : $" args={args[index]} >>> [{args[index]?.GetType().Name}] can not convert to [{defaultValue?.GetType().Name}]";
        value = fault is null ? (T)args![index]! : defaultValue;
        if (fault is not null && IsLog)
            Log.Info($"GetArgsException on getting index={index} >>>{fault}");
    }

    private static void WriteLine(Action<string> write, string tag, object?[]? values)
    {
        if (IsLog)
            write(ToLogMessage(tag, values));
    }
}

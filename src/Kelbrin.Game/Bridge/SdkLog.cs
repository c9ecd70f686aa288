/*
 * Joins the parts of a message into one tagged line and writes it at the chosen level. Line
 * decides whether anything is written, by returning null for silence. Information lines on iOS try
 * the native printer first, while warnings and errors go straight to the engine log.
 */
using sdk.bridge;
using EngineLog = Kelbrin.Engine.Log;

namespace sdk;

/// <summary>The bridge's logger: silent unless a line is forced or <see cref="SdkTest.NeedLog"/> is on.</summary>
public static class SdkLog
{
    public const string LogTag = "Bridge:";

    /// <summary>
    /// A bool as first argument selects the overload below and is read as the force switch, not
    /// printed.
    /// </summary>
    public static void Log(params object?[] parts) => Log(false, parts);
    public static void LogWarning(params object?[] parts) => LogWarning(false, parts);
    public static void LogError(params object?[] parts) => LogError(false, parts);

    public static void Log(bool isForceLog, params object?[] parts)
    {
        if (Line(isForceLog, parts) is { } line && !(OperatingSystem.IsIOS() && TryPrintNatively(line)))
            EngineLog.Info(line);
    }

    public static void LogWarning(bool isForceLog, params object?[] parts)
    {
        if (Line(isForceLog, parts) is { } line)
            EngineLog.Warning(line);
    }

    public static void LogError(bool isForceLog, params object?[] parts)
    {
        if (Line(isForceLog, parts) is { } line)
            EngineLog.Error(line);
    }

    /// <summary>
    /// Null parts add nothing: "a", null, 3 gives "Bridge:a3".
    /// </summary>
    private static string? Line(bool isForceLog, object?[] parts) =>
        isForceLog || SdkTest.NeedLog ? LogTag + string.Concat(parts) : null;

    private static bool TryPrintNatively(string line)
    {
        try
        {
            Mgr.Set(SdkConst.PRINT_LOG, 0, false, line, null);
            return true;
        }
        catch (Exception)
        {
            // False sends the line to the engine log instead, so a failing bridge does not lose
            // it.
            return false;
        }
    }
}

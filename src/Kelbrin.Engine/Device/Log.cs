namespace Kelbrin.Engine;

/// <summary>The game's log. An error line marks a fault of ours: it fails a test or a tool's run.</summary>
public static class Log
{
    public static void Info(string line) => Application.Platform.Write(LogLevel.Info, line);

    /// <summary>Something outside the game went wrong, and the game copes.</summary>
    public static void Warning(string line) => Application.Platform.Write(LogLevel.Warning, line);

    public static void Error(string line) => Application.Platform.Write(LogLevel.Error, line);

    public static void Error(Exception exception) =>
        Error(exception is ContentException ? exception.Message : exception.ToString());
}

namespace Kelbrin;

/// <summary>The map of all levels.</summary>
public sealed class LevelSelect : GameMenuBase
{
    /// <summary>A level was won for the first time, so the map moves on to the next when it opens.</summary>
    public static bool needMove;
}

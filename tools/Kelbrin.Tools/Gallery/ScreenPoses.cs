namespace Kelbrin.Tools;

/// <summary>Readies a screen that stands alone on its canvas for its picture.</summary>
internal static class ScreenPoses
{
    public static TestGame Open(this TestGame game, GameMenuBase screen)
    {
        screen.Open();
        return game.Step();
    }

    /// <summary>Plays with the screen, then moves the pointer off it and lets it settle.</summary>
    public static TestGame Pose<T>(this TestGame game, Action<TestGame, T> play)
    {
        play(game, game.Find<T>());
        return game.PointerMove(Vec2.Zero).Wait(0.5f);
    }
}

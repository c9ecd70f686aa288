namespace Kelbrin;

/// <summary>The battle's screen.</summary>
public sealed class Game : GameMenuBase
{
    public void GameOver(bool win) { }
}

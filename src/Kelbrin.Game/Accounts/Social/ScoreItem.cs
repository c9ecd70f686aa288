namespace Kelbrin;

/// <summary>A row of a leaderboard, or a friend's place on the map.</summary>
public sealed record ScoreItem(Picture? avatar, string name, int place, int score);

namespace Kelbrin;

/// <summary>Tells the score server the player's best points by level, and asks for those of the friends.</summary>
public sealed record RequestData(long fbid, List<long> friends, Dictionary<string, int> scores);

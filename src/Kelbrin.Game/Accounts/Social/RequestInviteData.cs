namespace Kelbrin;

/// <summary>Tells the score server whom the player has invited.</summary>
public sealed record RequestInviteData(long fbid, List<long> invites);

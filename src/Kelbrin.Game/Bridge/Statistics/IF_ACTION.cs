namespace Kelbrin;

/// <summary>The clicks that the statistics tell apart.</summary>
public enum IF_ACTION
{
    PAUSE = 3,
    RESTART = 4,
    SHOP = 6,
    SOUND = 8,
    TWITTER = 9,
    FACEBOOK = 10,
    SCORES = 36,
}

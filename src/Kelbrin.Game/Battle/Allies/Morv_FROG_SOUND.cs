namespace Kelbrin;

/// <summary>The noises a frog makes.</summary>
public enum Morv_FROG_SOUND
{
    JUMP,
    ATTACK,
    CHEW,
    SPLIT,
}

namespace Kelbrin;

/// <summary>A rocket's life: carried, planted, flying.</summary>
public enum Morv_ROCKET_PHASE
{
    NO = -1,
    STAY,
    FLY,
}

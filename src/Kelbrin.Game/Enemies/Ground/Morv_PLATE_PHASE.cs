namespace Kelbrin;

/// <summary>A gravestone's life: carried, in the air, standing.</summary>
public enum Morv_PLATE_PHASE
{
    NO = -1,
    THROW,
    STAY,
}

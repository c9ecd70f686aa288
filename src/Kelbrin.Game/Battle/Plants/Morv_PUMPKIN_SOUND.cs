/*
 * Tells Pumpkin whether to play the take-off or the landing sound.
 */
namespace Kelbrin;

public enum Morv_PUMPKIN_SOUND
{
    JUMP_START,
    JUMP_END,
}

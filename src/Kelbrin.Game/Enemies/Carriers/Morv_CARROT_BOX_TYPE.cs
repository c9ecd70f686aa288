/*
 * Tells what a box holds: NO is -1, so COINS is 0 and GADGET is 1.
 */
namespace Kelbrin;

public enum Morv_CARROT_BOX_TYPE
{
    NO = -1,
    COINS,
    GADGET,
}

namespace Kelbrin;

public enum PRIORITY
{
    NO = -1,
    INTERFACE,
    BONUS,
    EMENY,
    PLANT,
    ALL,
}

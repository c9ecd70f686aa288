namespace Kelbrin;

/// <summary>The stores that a build can be made for.</summary>
public enum PLATFORM
{
    UNKNOWN = -1,
    AndroidPlayMarket,
    AndroidChina,
    AndroidAlternative,
    AndroidAmazone,
    iOS,
    Metro,
    Mac,
    Mac_NoShop,
    Win,
}

namespace Kelbrin;

/// <summary>The rows of the shop's catalogue. The shop counts from the first row of a group, so the numbers stay.</summary>
public enum SHOP_ITEM
{
    UNKNOWN = -1,
    SUNFLOWER_1,
    SUNFLOWER_2,
    TOMATO_1,
    TOMATO_2,
    PUMPKIN_1,
    PUMPKIN_2,
    PEAS_1,
    PEAS_2,
    CUCUMBER_1,
    CUCUMBER_2,
    CORN_1,
    CORN_2,
    PEPPER_1,
    PEPPER_2,
    FIRS_AID,
    FIRS_AIDx3,
    UNTOUCHABLE,
    UNTOUCHABLEx3,
    TOTAL_ANNIHILATION,
    TOTAL_ANNIHILATIONx3,
    PACK,
    UPGRADE_ALL = 26,
    ADD_DAMAGE,
    COINS_FREE,
    COINS_FACEBOOK,
    COINS_TWITTER,
    ALL = 36,
}

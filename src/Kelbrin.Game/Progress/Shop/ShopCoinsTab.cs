/*
 * Refills the rows of free coins whenever the tab is enabled, hides those whose network has no
 * key, and then stacks them.
 */
namespace Kelbrin;

/// <summary>The shop's tab of free coins. It lists only the networks that are set up.</summary>
public sealed class ShopCoinsTab : Component
{
    public const SHOP_ITEM startIndex = SHOP_ITEM.COINS_FREE;

    public required ShopCoinsSlot[] slots { get; init; }
    public required RectLayout content { get; init; }

    public static bool HasOffers => IsOffered(SHOP_ITEM.COINS_FACEBOOK) || IsOffered(SHOP_ITEM.COINS_TWITTER);

    protected override void OnEnabled()
    {
        // A slot's number is added to COINS_FREE: slot 1 is COINS_FACEBOOK, slot 2 COINS_TWITTER.
        foreach (var (number, slot) in slots.Index())
        {
            slot.Show(ShopDesc.Of(startIndex + number));
            slot.Object.SetActive(IsOffered(startIndex + number));
        }
        ShopRows.Stack(content, slots);
    }

    /// <summary>
    /// COINS_FREE falls to the default case, so its row stays hidden and HasOffers need not ask
    /// about it.
    /// </summary>
    private static bool IsOffered(SHOP_ITEM item) => item switch
    {
        SHOP_ITEM.COINS_FACEBOOK => Morv_Platform.fbAppId.Length > 0,
        SHOP_ITEM.COINS_TWITTER => Morv_Platform.twKey.Length > 0,
        _ => false,
    };
}

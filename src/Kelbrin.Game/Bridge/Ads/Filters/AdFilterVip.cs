/*
 * Asks the isVip delegate afresh on each check and keeps no record, so showing and resetting have
 * nothing to update.
 */
namespace sdk.ad;

/// <summary>Spares VIP players every ad.</summary>
public sealed class AdFilterVip(VipAction isVip) : IAdFilter
{
    public bool Filter(AdPosition ad)
    {
        if (!isVip())
            return true;

        SdkLog.Log(false, ad.LogTag(), "is VIP,cannot LoadAd/Show");
        return false;
    }

    public void OnShow(AdPosition ad) { }

    public string GetRecordKey() => "vip";

    public void Reset() { }
}

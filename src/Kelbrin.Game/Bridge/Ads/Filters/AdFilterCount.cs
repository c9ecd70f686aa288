/*
 * Counts refused chances since the last show and allows an ad once the count reaches the
 * threshold; OnShow starts the count again at 0.
 */
using Master;

namespace sdk.ad;

/// <summary>Lets a number of chances pass between two shows.</summary>
public sealed class AdFilterCount(string name, string? abKey, int defaultIntervalCount, bool needResetEverDay)
    : StoredAdFilter("AdFilter_Count__" + name, abKey, defaultIntervalCount, needResetEverDay)
{
    private const int Never = -1;

    public override void OnShow(AdPosition ad) => PlayerPrefsMgr.SetInt(GetRecordKey(), 0);

    protected override bool Allows(AdPosition ad)
    {
        var refused = PlayerPrefsMgr.GetInt(GetRecordKey(), Never);
        var allowed = Threshold <= 0 || refused == Never || refused >= Threshold;
        // With a threshold of 2, the checks after a show find 0 and 1 and are refused; the third
        // finds 2 and passes.
        if (!allowed)
            PlayerPrefsMgr.SetInt(GetRecordKey(), refused + 1);
        return Decide(ad, allowed, refused, neverShown: refused == Never);
    }

    protected override void ClearRecord() => PlayerPrefsMgr.SetInt(GetRecordKey(), Never);
}

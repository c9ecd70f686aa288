/*
 * Counts each check, allowed or not, and lets ads through once the count exceeds the threshold.
 */
using Master;

namespace sdk.ad;

/// <summary>Leaves the first few chances free of ads.</summary>
public sealed class AdFilterFirstNoShow(string name, string? abKey, int defaultNoShowTimes, bool needResetEverDay)
    : StoredAdFilter("AdFilter_First__" + name, abKey, defaultNoShowTimes, needResetEverDay)
{
    protected override bool Allows(AdPosition ad)
    {
        var checks = PlayerPrefsMgr.GetInt(GetRecordKey(), 0) + 1;
        PlayerPrefsMgr.SetInt(GetRecordKey(), checks);
        // With a threshold of 2, checks 1 and 2 are refused and check 3 passes.
        return Decide(ad, Threshold <= 0 || checks > Threshold, checks);
    }

    protected override void ClearRecord() => PlayerPrefsMgr.SetInt(GetRecordKey(), 0);
}

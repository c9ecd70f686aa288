using System.Globalization;
using Master;

namespace sdk.ad;

/// <summary>Lets a number of seconds pass between two shows.</summary>
public sealed class AdFilterTime(string name, string? abKey, int defaultTimeInterval, bool needResetEverDay)
    : StoredAdFilter("AdFilter_Time__" + name, abKey, defaultTimeInterval, needResetEverDay)
{
    private const long Never = 0;

    public override void OnShow(AdPosition ad) => Store(Application.UnixMilliseconds);

    protected override bool Allows(AdPosition ad)
    {
        var stored = PlayerPrefsMgr.GetString(GetRecordKey());
        var lastShow = long.TryParse(stored, CultureInfo.InvariantCulture, out var time) ? time : Never;

        // The distance either way: a clock that was set back must not block ads until it has caught up.
        var seconds = Math.Abs(Application.UnixMilliseconds - lastShow) / 1000;
        return Decide(ad, seconds >= Threshold, seconds, neverShown: lastShow == Never);
    }

    protected override void ClearRecord() => Store(Never);

    private void Store(long time) => PlayerPrefsMgr.SetString(GetRecordKey(), time.ToString(CultureInfo.InvariantCulture));
}

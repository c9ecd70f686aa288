namespace sdk.ad;

/// <summary>One rule about when a placement may load or show its ad.</summary>
public interface IAdFilter
{
    /// <summary>True when the ad may go ahead now.</summary>
    bool Filter(AdPosition ad);

    void OnShow(AdPosition ad);

    string GetRecordKey();

    /// <summary>A new day has begun.</summary>
    void Reset();
}

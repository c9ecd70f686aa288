namespace sdk.ad;

/// <summary>What a placement reports to its listeners.</summary>
public enum AdType
{
    AdShow,
    AdReward,
    AdClose,
    AdFail,
    AdClick,
}

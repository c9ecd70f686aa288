namespace sdk.ad;

/// <summary>A placement that keeps its own kind through a chain of calls.</summary>
public abstract class ChainedAd<TSelf>(string name, int positionId) : AdPosition(name, positionId)
    where TSelf : ChainedAd<TSelf>
{
    public new TSelf AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return (TSelf)this;
    }
}

namespace Kelbrin;

/// <summary>The allied biplane: quick, with a small bomb.</summary>
public sealed class PilotGood : GoodPilotBase
{
    protected override float CruisingSpeed => 1.4f;
}

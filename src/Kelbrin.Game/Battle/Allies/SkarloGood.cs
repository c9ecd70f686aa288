namespace Kelbrin;

/// <summary>The allied bomber: slower, with a heavy bomb.</summary>
public sealed class SkarloGood : GoodPilotBase
{
    protected override float CruisingSpeed => 1.2f;
}

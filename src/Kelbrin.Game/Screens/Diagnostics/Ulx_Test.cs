namespace Kelbrin;

/// <summary>Holds the values for trying out an ad zone.</summary>
public sealed class Ulx_Test : Component
{
    public string zoneId = "", zoneId2 = "";
    public int rewardQty = 250;
}

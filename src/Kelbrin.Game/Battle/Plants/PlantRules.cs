namespace Kelbrin;

/// <summary>What a kind pays for a volley, and what the damage artifact and each gadget level do for it.</summary>
public sealed record PlantRules(
    string Name, int Cost, int ArtifactSaving, float[] GadgetDamage, int[] GadgetSaving, int[] GadgetAmmo)
{
    public static PlantRules None { get; } = new("", 0, 0, [0, 0, 0], [0, 0, 0], [0, 0, 0]);

    public string ShotReason { get; } = Name + " SHOT";
    public string HitReason { get; } = Name + " HIT";
}

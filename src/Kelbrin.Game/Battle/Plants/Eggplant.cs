namespace Kelbrin;

/// <summary>The standard-bearer: he stands in his place and cheers.</summary>
public sealed class Eggplant : BasePlant
{
    public override void Aim(Vec2 position) { }

    public override void StartReload() { }
}

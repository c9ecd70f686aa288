namespace Kelbrin;

/// <summary>Does no harm itself: the fire that it leaves does.</summary>
public sealed class PepperAmmo : LobbedAmmo
{
    public required ITemplate<Fire> fire;

    protected override void Init() => _damageRadius = 1.2f;

    protected override void Impact(BaseEnemy? enemy)
    {
        base.Impact(enemy);
        Destroy();
        fire.Create(Object.Parent, Position);
    }
}

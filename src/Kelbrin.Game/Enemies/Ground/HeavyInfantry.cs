using Quadrel;

namespace Kelbrin;

/// <summary>Hammers a bed for as long as it has carrots.</summary>
public sealed class HeavyInfantry : JumpEnemy
{
    protected override void Init()
    {
        base.Init();
        SetHealth(3.5f);
        SetPace(2);
    }

    protected override Box _GetCollider() => Around(-0.5f, 0, 0.4f, phase == Morv_JUMP_ENEMY_PHASE.JUMP ? 1.5f : 1.3f);
}

/*
 * Gives the infantryman his light build and an attack that costs him his life, on top of the
 * phases that JumpEnemy runs.
 */
using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Blows himself up at the first bed that he reaches.</summary>
public sealed class Infantry : JumpEnemy
{
    protected override void Init()
    {
        base.Init();
        SetHealth(2.5f);
        SetPace(2.5f);
    }

    protected override Box _GetCollider() => Around(-0.4f, 0, 0.4f, 1);

    protected override void StartDeath(bool burn)
    {
        // Checked before the base death, which may change the phase. A kill during the descent
        // counts as DESCENT alone.
        if (IsDescent() || phase == ATTACK_START)
            Morv_Tovak_Progress.IncParam(IsDescent() ? Morv_ACHIEVEMENT.DESCENT : Morv_ACHIEVEMENT.INFANTRY_GRENADE);
        base.StartDeath(burn);
    }

    protected override void EndAttack()
    {
        ShowBlast(Position);
        Destroy();
        // Though he is already destroyed, the base call is what harms the bed, or the boss if he
        // was turned back.
        base.EndAttack();
    }
}

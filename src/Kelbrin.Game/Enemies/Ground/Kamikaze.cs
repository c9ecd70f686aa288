using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Runs a bomb to a bed. A tap on its lit wick sets it off among his own side instead.</summary>
public sealed class Kamikaze : JumpEnemy
{
    private const int BedColumn = 2;

    public required KamikazeWick wick;
    public required SoundClip specSound;

    public bool IsUnderWay => phase is >= MOVE_IN_CELL and <= JUMP_END && health > 0 && !_isEating;

    public void Ignite() => PlaySound(specSound);

    public void BlowUp()
    {
        // Dead before the blast, which would otherwise kill him a second time.
        health = 0;
        Boom.Show(wick.Position, 2 * CONST.CELL_RADIUS, damage: 4.1f, splashDamage: true, boomId: 0, burn: true);
        Destroy();
        GameLogic.DeathEnemy(typeof(Kamikaze));
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(4.5f);
        SetPace(0.5f / (GameLogic.kamikazeParameter.moveSpeed is > 0 and var speed ? speed : KamikazeParameter.UsualMoveSpeed));
    }

    protected override Box _GetCollider() => phase == JUMP ? Around(-0.5f, 0.5f, 0.4f, 2.1f) : Around(-0.4f, 0, 0.5f, 1.5f);

    protected override void NextPhase()
    {
        base.NextPhase();
        if (phase == JUMP_START && _nextNode.x == BedColumn)
            wick.PutOut(animLength[(int)Morv_JUMP_ENEMY_ANIM.JUMP]);
    }

    protected override void EndAttack()
    {
        ShowBlast(wick.Position);
        Destroy();
        base.EndAttack();
    }
}

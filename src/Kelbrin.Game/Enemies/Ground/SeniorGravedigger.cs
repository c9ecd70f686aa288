/*
 * Passes hits on to the gravestone while he carries it, so his own health is spared. Once the
 * stone's health is gone, LoseShield switches him to the plain clips in mid-stride. The hit that
 * breaks it does not carry over to him.
 */
using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Walks behind his gravestone, which takes the hits for as long as it lasts.</summary>
public sealed class SeniorGravedigger : PlateCarrier
{
    private const float ShieldLimit = 1000;

    protected override Box LadenCollider => Around(-0.6f, 0, 0.4f, 1.6f);

    public override void ApplyDamage(float value, bool burn)
    {
        if (!_isItem || phase is SPECIAL_START or ATTACK_START || value > ShieldLimit || GameLogic.isEnd || !Minds(value))
        {
            base.ApplyDamage(value, burn);
            return;
        }
        ShowHit();
        plate.Shield(value, burn);
        anim?.SetLook("cracked", plate.health < plate.healthMax / 2);
        if (plate.health <= 0)
            LoseShield();
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(7.5f);
        SetPace(2);
        SetPace(2, Morv_JUMP_ENEMY_ANIM.MOVE_2);
    }

    private void LoseShield()
    {
        ReportKill(typeof(PlateEnemy));
        _isItem = false;
        // Reverses SecondSet: MOVE_2 is 6, and clip 2 is the first that maps to it. _isItem must
        // be false already, or PlayAnim would map it back.
        int plain = Enumerable.Range(0, _currentAnim + 1).First(clip => SecondSet(clip) == _currentAnim);
        // Keeps the same fraction of the clip: 1 second into 2 becomes 0.75 into 1.5.
        _time *= animLength[plain] / ClipLength;
        PlayAnim(plain, _time);
        Formlets.fertelizerEffect[5].Create(Object.Parent, Position + new Vec3(-0.3f * CONST.CELL_RADIUS, CONST.CELL_RADIUS, -1));
    }
}

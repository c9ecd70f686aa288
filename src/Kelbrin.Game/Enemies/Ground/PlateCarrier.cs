/*
 * Rolls for the throw column by column, reserves a landing cell, and lets the stone go in
 * StartSpecialEnd. Until the roll succeeds, _isItem selects the second clip set and, outside a
 * jump, the laden collider. Subclasses supply that collider.
 */
using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Carries a gravestone to the middle of the field and throws it ahead, as cover for those who follow.</summary>
public abstract class PlateCarrier : JumpEnemy
{
    public required PlateEnemy plate;

    /// <summary>Still carrying.</summary>
    protected bool _isItem = true;

    protected override bool TurnsToEscape => false;

    protected abstract Box LadenCollider { get; }

    protected override Box _GetCollider() =>
        phase == JUMP ? Around(-0.5f, 0.3f, 0.4f, 1.6f) : _isItem ? LadenCollider : Around(-0.5f, 0, 0.4f, 1.3f);

    protected override float PlayAnim(int clip, float time) => base.PlayAnim(_isItem ? SecondSet(clip) : clip, time);

    protected override bool StartSpecial()
    {
        // After failed rolls at 8 and 7, 0.55 * 0.25 or about 14% still carry the stone to column
        // 6. Prepare is tested last because it reserves a cell.
        float chance = _nextNode.x switch { 8 => 0.45f, 7 => 0.75f, 6 => 1, _ => 0 };
        if (!_isItem || chance == 0 || Rng.Rules.Value >= chance || !plate.Prepare())
            return false;
        _isItem = false;
        Enter(SPECIAL_START, Morv_JUMP_ENEMY_ANIM.SPECIAL_START);
        return true;
    }

    protected override void StartSpecialEnd()
    {
        base.StartSpecialEnd();
        plate.Throw(Object.Parent);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (_isEating && _freezeTime > 0)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.ICE_GRAVE);
    }
}

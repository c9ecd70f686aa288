/*
 * Walks as usual until his health is below half, when StartSpecial sets _spc. That flag is never
 * cleared, and it changes both his walking clip and his choice of the next node. His death and
 * removal then report achievements.
 */
using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>A tough dandy. Badly hurt, he spins about and moonwalks at speed, keeping to his shelf while he can.</summary>
public sealed class Tavrin : JumpEnemy
{
    public required SoundClip specSound;

    private bool _spc;

    protected override void Init()
    {
        base.Init();
        SetHealth(13);
        SetPace(2);
        // Seconds for half a cell, so the second walk is about 2.5 times as fast.
        SetPace(0.8f, Morv_JUMP_ENEMY_ANIM.MOVE_2);
    }

    protected override Box _GetCollider() => Around(-0.4f, 0, 0.2f, 1.4f);

    protected override float PlayAnim(int clip, float time) =>
        base.PlayAnim(_spc && clip == (int)Morv_JUMP_ENEMY_ANIM.MOVE ? SecondSet(clip) : clip, time);

    /// <summary>
    /// Picks the last node of his lane on the current shelf, and falls back to the given node when
    /// there is none.
    /// </summary>
    protected override void StartMoveToCell(Node node) =>
        base.StartMoveToCell(_spc ? Lane.FindLast(next => next.shelf == _currentNode.shelf) ?? node : node);

    protected override bool StartSpecial()
    {
        if (_spc || health >= healthMax / 2)
            return false;
        _spc = true;
        Enter(SPECIAL_START, Morv_JUMP_ENEMY_ANIM.SPECIAL_START);
        PlaySound(specSound);
        return true;
    }

    protected override void StartSpecialEnd()
    {
        // SPECIAL_END is passed through at once, with no clip to wait for.
        Pass(SPECIAL_END);
        ComicsText.Appearance(GetCollider().center + Vec2.Up * CONST.CELL_RADIUS, Morv_COMICS_TEXT.FLASH);
    }

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        if (_spc)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.FAST_TAVRIN);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (_isEating)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.THRILLER);
    }
}

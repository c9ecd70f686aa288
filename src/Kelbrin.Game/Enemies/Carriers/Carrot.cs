/*
 * Gives a baby carrot's run its two outcomes, each reported to Enemies: Reach pays the points, and
 * StartDeath records the loss. Movement and phases come from JumpEnemy by way of Carrier.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>Runs a baby carrot home, past the beds and off the left edge.</summary>
public sealed class Carrot : Carrier
{
    private const int LessonLevel = 3, LessonHint = 12;

    /// <summary>
    /// A call to retire leaves her running.
    /// </summary>
    public override void StartRetire() { }

    /// <summary>No blow that clears the field touches her.</summary>
    public override void ApplyDamage(float value, bool burn)
    {
        // Blows at or above half of DEATH_DAMAGE are ignored whole, not reduced; smaller ones hurt
        // as usual.
        if (value < Enemies.DEATH_DAMAGE / 2)
            base.ApplyDamage(value, burn);
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(7);
        Retime((int)Morv_JUMP_ENEMY_ANIM.MOVE, Vary(Pace, 0.15f));
    }

    protected override Box _GetCollider() => Around(-0.2f, 0, 0.4f, 1.2f);

    protected override void Reach()
    {
        GameLogic.AddPoints(HomePoints, "REACH CARROT");
        Enemies.ReachCarrot();
        PlaySound(attackSound);
    }

    protected override void StartDeath(bool burn)
    {
        Enemies.KillCarrot();
        base.StartDeath(burn);
    }

    protected override void NextPhase()
    {
        // Checked before the base call changes the phase, so the hint comes as her DEATH_START
        // ends.
        if (phase == Morv_JUMP_ENEMY_PHASE.DEATH_START && GameLogic.levelLocationNumber == LessonLevel)
            GameLogic.SetHint(LessonHint);
        base.NextPhase();
    }
}

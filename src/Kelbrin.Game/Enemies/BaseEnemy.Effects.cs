/*
 * Keeps a countdown and a display for each of slow, freeze and poison. LateStep calls UpdateEffect
 * with the plain frame time in unpaused frames, so a slowed clock does not stretch the effects.
 * Slow itself is only a timer here: the pace changes where a kind's GetCoef reads it. Poison does
 * its damage here, through ApplyDamage.
 */
namespace Kelbrin;

// Slow and freeze exclude each other; poison runs beside either. A kind without an effect's display is immune to it.
public abstract partial class BaseEnemy
{
    private const float PoisonPerSecond = 0.51f;

    public StatusDisplay? slowdownObject, freezeObject, poisonObject;

    protected float _slowdownTime, _freezeTime, _poisonTime;

    /// <summary>True only while a poison tick deals its damage.</summary>
    private static bool poisonAch;

    /// <summary>The slime and the snail of the slow display need a floor.</summary>
    protected virtual bool IsOnFloor => false;

    /// <summary>Returns how many accepted it.</summary>
    public static int SlowdownAll() => all.Count(enemy => enemy.Slowdown(6));

    public static int FreezeAll() => all.Count(enemy => enemy.Freeze(8));

    public static void PoisonAll() => all.ForEach(enemy => enemy.Poison(10));

    public virtual bool Slowdown(float time)
    {
        if (time <= 0 || slowdownObject is null || _freezeTime > 0 || health <= 0)
            return false;
        // The longer time wins, and times do not add up: 4 seconds left and 6 new ones give 6.
        _slowdownTime = MathF.Max(_slowdownTime, time);
        SetSlowdownEffect();
        return true;
    }

    public virtual bool Freeze(float time)
    {
        if (time <= 0 || freezeObject is null || health <= 0)
            return false;
        // The rest of an earlier freeze must be read before SetDefaultEffect clears it: with 5
        // seconds left, a new freeze of 3 keeps 5.
        time = MathF.Max(_freezeTime, time);
        SetDefaultEffect();
        _freezeTime = time;
        SetFreezeEffect();
        return true;
    }

    public virtual void Poison(float time)
    {
        if (time <= 0 || poisonObject is null || health <= 0)
            return;
        _poisonTime = MathF.Max(_poisonTime, time);
        SetPoisonEffect();
    }

    /// <summary>Ends slow and freeze.</summary>
    protected void SetDefaultEffect()
    {
        _slowdownTime = _freezeTime = 0;
        slowdownObject?.Hide();
        freezeObject?.Hide();
    }

    protected void ClearEffects()
    {
        SetDefaultEffect();
        UnsetPoisonEffect();
    }

    private void SetSlowdownEffect() => slowdownObject?.Show(Object);

    private void SetFreezeEffect() => freezeObject?.Show(Object);

    private void SetPoisonEffect() => poisonObject?.Show(Object);

    private void UnsetPoisonEffect()
    {
        _poisonTime = 0;
        poisonObject?.Hide();
    }

    private void UpdateEffect(float deltaTime)
    {
        slowdownObject?.ShowPart("pool", IsOnFloor);
        slowdownObject?.ShowPart("snail", IsOnFloor);
        // The test above zero comes first, so the end is handled once, in the frame that reaches
        // zero.
        if (_slowdownTime > 0 && (_slowdownTime -= deltaTime) <= 0)
            SetDefaultEffect();
        if (_freezeTime > 0 && (_freezeTime -= deltaTime) <= 0)
        {
            SetDefaultEffect();
            // Must follow SetDefaultEffect, which hides this same display.
            freezeObject?.Show(Object, "break");
        }
        if (_poisonTime > 0)
            TickPoison(deltaTime);
    }

    private void TickPoison(float deltaTime)
    {
        // The last tick still bites for its whole frame. A poison of 10 seconds deals about 5.1
        // damage in all.
        if ((_poisonTime -= deltaTime) <= 0)
            UnsetPoisonEffect();
        // Inside ApplyDamage, StartDeath reads this flag to keep the poison count, and ShowHit to
        // skip the white flash. All enemies share it, so it has to be lowered before anything else
        // deals damage.
        poisonAch = health > 0;
        ApplyDamage(deltaTime * PoisonPerSecond);
        if (poisonAch && health <= 0)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.POISON);
        poisonAch = false;
    }
}

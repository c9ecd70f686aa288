using Quadrel;
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin;

/// <summary>Plants a rocket behind him on his way. While he still carries it, a tap on its lit wick sends them both up.</summary>
public sealed class Pyrotechnist : JumpEnemy
{
    private const float BurnsFor = 2;

    public required PyrotechnistRocket rocket;

    /// <summary>The rocket on his back.</summary>
    public required SceneObject itemBone;

    /// <summary>The wick lights, he explodes, the rocket is planted.</summary>
    public required SoundClip[] spec_sounds;

    private bool _isItem = true;

    /// <summary>Counts down to the ignition, and on below 0 while the wick burns.</summary>
    private float _wickTime;

    public bool IsLit => _isItem && _wickTime < 0 && phase <= JUMP_END && health > 0 && !_isEating;

    protected override bool TurnsToEscape => false;

    /// <summary>Brings the ignition on soon, unless the wick burns already.</summary>
    public void MustFire()
    {
        if (_wickTime > 0)
            _wickTime = 1.5f;
    }

    public void StartSpecialDeath()
    {
        _time = 0;
        Enter(DEATH_SPECIAL, Morv_JUMP_ENEMY_ANIM.DEATH_2);
        ClearEffects();
        PlaySound(spec_sounds[1]);
        ReportKill(typeof(Pyrotechnist));
        ReportKill(typeof(PyrotechnistRocket));
    }

    // Sent up by a tap he is paid for already, though his health is untouched.
    public override void ApplyDamage(float value, bool burn)
    {
        if (phase != DEATH_SPECIAL)
            base.ApplyDamage(value, burn);
    }

    public override void StartRetire()
    {
        if (phase != DEATH_SPECIAL)
            base.StartRetire();
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(10);
        SetPace(1 / 0.6f);
        Rearm();
    }

    protected override Box _GetCollider() => Around(-0.5f, 0, 0.4f, _isItem ? 1.5f : 1.3f);

    protected override void LateStep()
    {
        base.LateStep();
        if (_isItem && !GameLogic.isPause && phase <= JUMP_END && health > 0)
            BurnWick();
        anim?.SetLook("lit", IsLit);
        if (IsLit && -_wickTime / BurnsFor is var share)
            itemBone.LocalScale *= 1 + 2 * share * (1 - share);
    }

    protected override bool StartSpecial()
    {
        var (column, row) = (_nextNode.x, _nextNode.y);
        if (!_isItem || _wickTime <= 0 || column is < 4 or > 8)
            return false;
        var behind = Node.all.Find(node => node.y == row && node.x == column + 1 && !node.isBusy);
        if (behind is null || Rng.Rules.Value * (column - 3) >= 1)
            return false;
        rocket.Occupy(behind);
        _isItem = false;
        Enter(SPECIAL_START, Morv_JUMP_ENEMY_ANIM.SPECIAL_START);
        PlaySound(spec_sounds[2]);
        return true;
    }

    protected override void StartSpecialEnd()
    {
        base.StartSpecialEnd();
        anim?.SetLook("planted");
        rocket.Stay(Object.Parent);
    }

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        if (_isItem)
            ReportKill(typeof(PyrotechnistRocket));
    }

    protected override void NextPhase()
    {
        base.NextPhase();
        if (phase != DEATH_SPECIAL)
            return;
        Destroy();
        Count(Morv_ACHIEVEMENT.FIREWORK, Detonate(itemBone.Position));
    }

    private void Rearm() => _wickTime = Rng.Rules.Range(10f, 18f);

    private void BurnWick()
    {
        if (_wickTime > 0 && _wickTime <= Time.Delta)
            PlaySound(spec_sounds[0]);
        if ((_wickTime -= Time.Delta) <= -BurnsFor)
            Rearm();
    }
}

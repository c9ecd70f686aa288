using Quadrel;

namespace Kelbrin;

/// <summary>A boss who holds his place at the right of the field. Beating him ends the level.</summary>
public abstract class DefaultBoss : BaseEnemy
{
    private const float RetiringProgress = 0.65f;

    public SoundClip[] sounds = [];

    /// <summary>The stages of damage passed.</summary>
    protected int _dmg;

    public static Vec3 Place => PathClass.XYToCellBottom(10.75f, 4).WithZ(0.6f);

    /// <summary>The shares of health below which each stage is passed, one for a hit at most.</summary>
    protected virtual float[] _percent { get; } = [0.75f, 0.5f, 0.25f];

    /// <summary>How many of the speech bubbles he knows.</summary>
    protected virtual int Complaints => 0;

    protected bool MustDie => CONST.MUST_BOSS_DIE(GameLogic.bossType, GameLogic.locationNumber, GameLogic.levelNumber);

    public override void StartRetire() { }
    public override bool CanEat() => false;
    public override bool PumpkinCollide(Node node) => health > 0 && node is { x: 11, y: 4 };

    public override void ApplyDamage(float value, bool burn) => ApplyDamageBoss(value);

    public void ApplyDamageBoss(float value)
    {
        if (!Minds(value))
            return;
        float before = health;
        base.ApplyDamage(value, burn: false);
        if (health > 0)
        {
            Hurt(before, PassStage());
            return;
        }
        bool retires = CONST.MUST_BOSS_RETIRE(Morv_BOSS_TYPE.NONE, GameLogic.locationNumber, GameLogic.levelNumber);
        GameLogic.SetProgress(retires ? RetiringProgress : 1);
        Enemies.StartWin();
        Death();
        if (this is not BossPlant)
            ComicsText.Appearance(GetCollider().center - Vec2.Right * CONST.CELL_SIZE.x, Morv_COMICS_TEXT.SMASHED, rotation: 30);
    }

    public void HaveProblem()
    {
        if (Complaints > 0)
            BubleText.Create(Position + new Vec3(-0.3f, 1, 0), Rng.Decoration.Range(0, Complaints), 2.5f);
    }

    /// <summary>Whether the hit took his health below the next stage.</summary>
    protected bool PassStage()
    {
        bool passed = _dmg < _percent.Length && _percent[_dmg] > health / healthMax;
        _dmg += passed ? 1 : 0;
        return passed;
    }

    /// <summary>He has survived a hit.</summary>
    protected virtual void Hurt(float healthBefore, bool newStage)
    {
        if (newStage)
            anim?.SetLook($"wound{_dmg}");
    }

    protected abstract void Death();

    protected override Box _GetCollider() => Around(-0.5f, 0, 0.4f, 1.6f);

    protected override void Init()
    {
        base.Init();
        SetHealth(GameLogic.GetBossHealth(GameLogic.bossType));
        Position = Place;
    }
}

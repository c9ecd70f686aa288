using Quadrel;

namespace Kelbrin;

/// <summary>Whatever the player's shots can meet: it has health, a collider and a clock that runs through its clips.</summary>
public abstract partial class BaseEnemy : Component
{
    private const string Wounded = "wounded";
    private const float FlashFading = 7;

    /// <summary>In order of creation. A destroyed enemy leaves it at the end of the frame.</summary>
    public static readonly List<BaseEnemy> all = [];

    public float pointsMul = 1, speedScale = 1;
    public Puppet? anim;
    public SoundClip? deathSound, attackSound;

    /// <summary>Seconds into the present clip.</summary>
    protected float _time;

    protected int _currentAnim = -1;
    protected bool _isEating, _retireStarted;

    /// <summary>The seconds that each clip counts for; 0 for one that the kind lacks.</summary>
    protected float[] animLength = [];

    private SoundSource? _audio;
    private Box _collider = Box.zero;

    public float health { get; protected set; }
    public float healthMax { get; private set; }

    protected virtual string[] animName => [];
    protected float ClipLength => _currentAnim < 0 ? 0 : animLength[_currentAnim];

    /// <summary>Once a level is decided, only a killing blow still counts.</summary>
    protected bool Minds(float damage) => health > 0 && !_isEating && (!GameLogic.isEnd || damage >= Enemies.DEATH_DAMAGE);

    public virtual void Appearance() { }

    public Box GetCollider() => _collider;
    public virtual bool CanCollide() => !_isEating;
    public IntersectResult IsCollision(Circle circle) =>
        CanCollide() ? CollisionClass.GetIntersect(circle, _collider) : IntersectResult.noExist;
    public IntersectResult IsCollision(Segment segment) =>
        CanCollide() ? CollisionClass.GetIntersect(segment, _collider) : IntersectResult.noExist;

    /// <summary>Whether it sets off a pumpkin that sits on this node.</summary>
    public virtual bool PumpkinCollide(Node node) => false;

    public virtual bool CanEat() => !_isEating && health > 0;
    public virtual void StartEat() => _isEating = true;

    /// <summary>The row by which it is sorted in depth.</summary>
    public virtual int GetY() => 0;

    public void ApplyDamage(float value) => ApplyDamage(value, burn: false);

    public virtual void ApplyDamage(float value, bool burn)
    {
        if (!Minds(value))
            return;
        bool wasWhole = health > healthMax / 2;
        health -= value;
        ShowHit();
        if (health <= 0)
            StartDeath(burn);
        else if (wasWhole && health <= healthMax / 2)
            ChangeState();
    }

    /// <summary>The level is won: it counts as killed, and leaves in its own way.</summary>
    public virtual void StartRetire()
    {
        _retireStarted = true;
        ReportKill(GetType());
    }

    protected static float Vary(float value, float by) => value * (1 + by * Rng.Rules.Range(-1f, 1f));

    protected static float ByDifficulty(float[] factors) => factors[Morv_Tovak_Progress.complexity + 2];

    protected static bool IsBeside(Node? one, Node other) =>
        one is not null && Math.Abs(one.x - other.x) <= 1 && Math.Abs(one.y - other.y) <= 1;

    protected static void Count(Morv_ACHIEVEMENT achievement, int times)
    {
        for (int i = 0; i < times; i++)
            Morv_Tovak_Progress.IncParam(achievement);
    }

    /// <summary>A burning blast that hurts the enemies around; returns the kills.</summary>
    protected static int Detonate(Vec3 at) =>
        Boom.Show(at, 1.3f * CONST.CELL_RADIUS, damage: 5.1f, splashDamage: true, boomId: 0, burn: true);

    /// <summary>Only a picture: the bed takes its hit from the attack itself.</summary>
    protected static void ShowBlast(Vec3 at) =>
        Boom.Show(at, 2 * CONST.CELL_RADIUS, damage: 4.1f, splashDamage: false, boomId: 0, burn: false);

    protected void ReportKill(Type kind) => GameLogic.DeathEnemy(kind, pointsMul);

    protected void SetHealth(float full) => health = healthMax = full;

    protected void MoveTo(Vec2 point) => Position = point.WithZ(Position.z);

    /// <summary>Poison bites in every frame, and would keep its victim white.</summary>
    protected void ShowHit()
    {
        if (!poisonAch)
            anim?.Flash = Color.White.WithAlpha(0.75f);
    }

    protected void PlaySound(Morv_ENEMY_SOUND sound) => PlaySound(sound == Morv_ENEMY_SOUND.DEATH ? deathSound : attackSound);

    protected void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
            (_audio ??= BattleSound.AddTo(Object)).Play(clip);
    }

    /// <summary>A box around the position, in cell radii.</summary>
    protected Box Around(float left, float bottom, float right, float top) =>
        new(Position.XY + new Vec2(left, bottom) * CONST.CELL_RADIUS, Position.XY + new Vec2(right, top) * CONST.CELL_RADIUS);

    protected virtual Box _GetCollider() => Around(-0.5f, 0, 0.5f, 1);

    protected virtual void Init() => animLength = Array.ConvertAll(animName, name => anim?.Clips.LengthOf(name) ?? 0);

    protected virtual void PhaseUpdate() { }

    /// <summary>The speed of its clock and its clips.</summary>
    protected virtual float GetCoef() => 1;

    protected virtual void StartAttack() => PlaySound(Morv_ENEMY_SOUND.ATTACK);

    /// <summary>It has just fallen to half health.</summary>
    protected virtual void ChangeState()
    {
        if (anim?.Model.Looks.Contains(Wounded) ?? false)
            anim.SetLook(Wounded);
    }

    protected virtual void StartDeath(bool burn)
    {
        PlaySound(Morv_ENEMY_SOUND.DEATH);
        ClearEffects();
        if (!poisonAch && !GameLogic.isEnd)
            Morv_Tovak_Progress.ResetParam(Morv_ACHIEVEMENT.POISON);
        ReportKill(GetType());
    }

    /// <summary>Returns the seconds left of the clip.</summary>
    protected virtual float PlayAnim(int clip, float time)
    {
        if (anim?.Clips.Find(animName[clip]) is not { } state)
        {
            Log.Error("NO ANIMATION: " + animName[clip]);
            _currentAnim = -1;
            return 0;
        }
        anim.Clips.Play(state.Name).Time = time * state.Speed;
        _currentAnim = clip;
        return animLength[clip] - time;
    }

    /// <summary>Makes a clip that the kind has count for so many seconds, and play once in that time.</summary>
    protected void Retime(int clip, float seconds)
    {
        if (anim?.Clips.Find(animName[clip]) is { } state)
            (animLength[clip], state.Speed) = (seconds, state.Length / seconds);
    }

    /// <summary>True once for each end of the clip; the overshoot stays on the clock.</summary>
    protected bool FinishClip()
    {
        if (_time < ClipLength)
            return false;
        _time -= ClipLength;
        return true;
    }

    protected override void OnCreated()
    {
        all.Add(this);
        Init();
    }

    protected override void LateStep()
    {
        if (!GameLogic.isPause)
        {
            _time += Time.Delta * GetCoef();
            UpdateEffect(Time.Delta);
            if (!_isEating)
                PhaseUpdate();
            _collider = _GetCollider();
        }
        anim?.Clips.Speed = GameLogic.isPause || _isEating ? 0 : GetCoef();
        anim?.Flash = anim.Flash.WithAlpha(MathF.Max(0, anim.Flash.A - FlashFading * Time.Delta));
    }

    protected override void OnRemoved() => all.Remove(this);
}

using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin;

/// <summary>One of the player's soldiers: it aims, fires volleys from its magazine and reloads.</summary>
public abstract partial class BasePlant : Component
{
    private const int TopGadgetLevel = 3, ReloadBubble = 4;

    private static readonly Vec3 BubbleOffset = new(0.3f, 0.6f, 0);

    /// <summary>Where a tap selects the plant, in cell radii from its place.</summary>
    private Rect _hitRect = new(-1.5f, -0.75f, 2.25f, 2);

    public required Puppet anim;
    public Morv_UPGRADE_ENTITY upgradeEntity = Morv_UPGRADE_ENTITY.FERTILIZER;

    /// <summary>The add-ons of upgrade levels 1 and 2.</summary>
    public SceneObject[] upgrade = [];

    public SoundClip? relSound;
    public ITemplate<BaseAmmo>? ammo;
    public AmmoInfo? ammoInfo;
    public ITemplate<SceneObject>[] gadgets = [];

    protected Vec2 _aimPosition;
    protected int _ammoCount, _gadgetLevel, _upgradeValue, _wave;

    private readonly HashSet<int> _waves = [];
    private SceneObject? glow;
    private SoundSource? _audio;
    private BubleText? _buble;
    private bool _canBuble = true;

    public PlantParameter param { get; protected set; } = new();

    protected virtual PlantRules Rules => PlantRules.None;

    protected virtual Vec3 Home => Position;

    protected virtual (float Rise, float Scale) GlowFit => (-0.2f, 1);

    public virtual void AfterUpgrade() => _upgradeValue = Upgrade.GetValue(upgradeEntity);

    /// <summary>Draws the area that selects the plant in, close around its body.</summary>
    public virtual void InitParameters() => _hitRect = new Rect(-1, -0.5f, 1.5f, 1.5f);

    public virtual bool HitTest(Vec2 position) => phase != VICTORY && IsNear(position);

    public virtual void SetInfo() => ammoInfo?.SetInfo(param.ammoCount, param.ammoCount);

    public virtual void Aim(Vec2 position)
    {
        if (phase is not (IDLE or AIM_START or AIM_LOOP))
            return;
        if (phase == IDLE)
            SkipToNextPhase();
        float r = CONST.CELL_RADIUS;
        if (position.x - Position.x >= 1.2f * r && Vec2.Distance(Position.XY + Vec2.Up * r, position) >= 2 * r)
            _aimPosition = position;
    }

    /// <summary>The player has let go.</summary>
    public virtual void Shot()
    {
        if (phase == AIM_START)
            _mustShot = true;
        else if (phase == AIM_LOOP)
            SkipToNextPhase();
        if (phase is not (RELOAD_START or RELOAD_LOOP))
            return;
        ExcuseReload();
        GameLogic.IntroTutorial();
    }

    public virtual void Shot(bool quake) => Shot();

    /// <summary>The press that aimed is gone without the player's letting go: the weapon comes down unfired.</summary>
    public virtual void StopAiming()
    {
        // A release that came early has fired already; only its shot is still on its way out.
        if (phase is AIM_START or AIM_LOOP && !_mustShot)
        {
            (phase, _time) = (IDLE, 0);
            PlayPhase(blend: false);
        }
    }

    /// <summary>A volley's first hit pays its cost back.</summary>
    public void ImpactAmmo(int wave)
    {
        if (_waves.Add(wave))
            GameLogic.AddPoints(Rules.Cost, Rules.HitReason);
    }

    public void TakeGadget()
    {
        if (_gadgetLevel >= TopGadgetLevel)
            return;
        glow?.Destroy();
        glow = gadgets[_gadgetLevel].Create(Object, Position + new Vec3(0, GlowFit.Rise, 0.2f));
        glow.LocalScale = Vec2.One * GlowFit.Scale;
        _ammoCount = param.ammoCount += Rules.GadgetAmmo[_gadgetLevel];
        _reloadLoopCount = param.reloadLoopCount = Math.Max(1, param.reloadLoopCount - Rules.GadgetSaving[_gadgetLevel]);
        _gadgetLevel++;
        if (!IsReloading)
            SetInfo();
    }

    public virtual void Victory()
    {
        phase = VICTORY;
        // The win may come in the very frame in which a pause ended, with the pose still frozen.
        anim.Clips.Speed = 1;
        anim.Clips.Play(ClipOf(VICTORY));
        _buble.OrNone()?.Hide();
        ammoInfo?.SetInfo(0, 0);
    }

    protected float GadgetDamage => _gadgetLevel > 0 ? Rules.GadgetDamage[_gadgetLevel - 1] : 0;

    protected bool IsNear(Vec2 position) => _hitRect.Contains((position - Home.XY) / CONST.CELL_RADIUS);

    protected void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
            (_audio ??= BattleSound.AddTo(Object)).Play(clip);
    }

    /// <summary>Says, once for each reload, why nothing is fired.</summary>
    protected void ExcuseReload(float seconds = 2.5f)
    {
        if (_canBuble)
            _buble = BubleText.Create(Position + BubbleOffset, ReloadBubble, seconds);
        _canBuble = false;
    }

    /// <summary>Fires one projectile, or none for a kind that has nothing to throw.</summary>
    protected virtual BaseAmmo? MakeShot() => null;

    protected virtual void RotateHead() { }

    protected virtual void ShowAim(DrawList list) { }

    protected override void OnCreated()
    {
        CameraDebug.onPostRenderCallback += ShowAim;
        Init();
        ammoInfo?.SetInfo(0, 0);
    }

    protected override void OnActivated()
    {
        if (Upgrade.IsAddDamage())
            param.reloadLoopCount = Math.Max(1, param.reloadLoopCount - Rules.ArtifactSaving);
    }

    protected override void LateStep()
    {
        for (int i = 0; i < upgrade.Length; i++)
            upgrade[i].SetActive(_upgradeValue > i);
        if (phase == VICTORY)
            return;
        bool frozen = GameLogic.isPause && !GameLogic.isStartingLevel;
        // The pose is written anew in every frame, so the head is turned even while time stands.
        anim.Clips.Speed = frozen ? 0 : 1;
        RotateHead();
        if (!frozen)
            UpdatePhase();
    }

    protected override void OnRemoved() => CameraDebug.onPostRenderCallback -= ShowAim;
}

/*
 * Replaces the usual shot with a jump by the plant himself. Aim picks a cell, Shot sets the flight
 * time and leaves IDLE, and UpdatePhase then places him by phase: in flight, on the target, or at
 * home. He waits in ATTACK_LOOP until an enemy steps on him or his loops run out, and Explode
 * follows as ATTACK_END finishes. _node is the target from aiming until the reload, so it must not
 * change while he is away.
 */
using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin;

/// <summary>
/// Jumps onto a shelf, waits for someone to step on him, and blows up. Fully upgraded, every third jump is red-hot.
/// </summary>
public sealed class Pumpkin : BasePlant
{
    private const int WaitingLoops = 8, SuperJump = 3;
    private const float InFront = -7, Seat = 0.15f;

    public required SceneObject arrow;
    public required SoundClip jumpStart;
    public required SoundClip jumpEnd;

    /// <summary>
    /// Starts at 1, so the counts at successive explosions are 1, 2, 0: the third is the super one.
    /// </summary>
    private int _ammoNumber = 1, _visibleCount = WaitingLoops;
    private bool _isSuper;
    private Node? _node;
    /// <summary>
    /// Null until the first Aim, so UpdatePhase leaves his position alone while PlantControl drops
    /// him in.
    /// </summary>
    private Vec3? _startPosition;

    protected override PlantRules Rules { get; } = new("PUMPKIN", Cost: 200, ArtifactSaving: 4,
        CONST.PUMPKIN_SECRET_ADD_DAMAGE, CONST.PUMPKIN_SECRET_SAVING_CHARGE_COUNT, CONST.PUMPKIN_SECRET_ADD_AMMO);

    protected override Vec3 Home => _startPosition ?? Position;

    protected override (float Rise, float Scale) GlowFit => (0.2f, 1.25f);

    private bool IsAway => phase is >= AIM_START and <= ATTACK_END;
    private Vec2 _targetPosition => _node is null ? Home.XY : PathClass.XYToCellCenter(_node.x, _node.y + Seat).XY;

    public override void AfterUpgrade()
    {
        base.AfterUpgrade();
        if (_upgradeValue < Upgrade.TopLevel)
            SetSuperMaterial(false);
    }

    public override bool HitTest(Vec2 position) => IsNear(position);

    public override void Aim(Vec2 position)
    {
        if (phase != IDLE)
            return;
        _startPosition ??= Position;
        _node = NearestCell(position);
        arrow.SetActive(_node is not null);
        if (_node is not null)
            arrow.Position = PathClass.NodeToCellCenter(_node);
    }

    public override void Shot()
    {
        if (phase == IDLE && _node is not null)
        {
            // Flight time grows with distance and is worked out from the clip's own length, not
            // from the previous jump. It must be set before the phase moves on.
            float cells = Vec2.Distance(_targetPosition, Home.XY) / CONST.CELL_RADIUS;
            Stretch(AIM_LOOP, 2 * anim.Clips.LengthOf(ClipOf(AIM_LOOP)) * cells);
            SkipToNextPhase();
            GameLogic.AddPoints(-Rules.Cost, Rules.ShotReason);
        }
        arrow.SetActive(false);
        Log.Info("Shot");
        if (phase is RELOAD_START or RELOAD_LOOP)
            ExcuseReload();
    }

    public override void StopAiming()
    {
        // Once he has jumped, the target is still needed for his flight and explosion.
        if (phase != IDLE)
            return;
        _node = null;
        arrow.SetActive(false);
    }

    /// <summary>A stomp never makes him jump.</summary>
    public override void Shot(bool quake)
    {
        Log.Info("Shot quake");
        if (quake)
            arrow.SetActive(false);
        else
            Shot();
    }

    public override void StartReload()
    {
        // A reload forced by falling stones does not call him back from a jump.
        if (!IsAway)
            EnterReload();
    }

    public override void Victory()
    {
        Position = Home;
        base.Victory();
    }

    protected override void Init()
    {
        param = new PlantParameter(attackLoopCount: 0, reloadLoopCount: 11, ammoCount: 1);
        base.Init();
        Stretch(RELOAD_LOOP, 1.5f * param[RELOAD_LOOP]);
    }

    /// <summary>
    /// Has a side effect: each finished waiting loop uses up one count. From 8 it repeats seven
    /// times, making eight loops in all.
    /// </summary>
    protected override bool RepeatsPhase() => phase == IDLE || (phase == ATTACK_LOOP && --_visibleCount > 0);

    protected override void UpdatePhase()
    {
        base.UpdatePhase();
        if (_startPosition is { } home)
            Position = Whereabouts(home);
        if (phase == ATTACK_LOOP && IsSteppedOn())
            SkipToNextPhase();
    }

    protected override void NextPhase(bool blend)
    {
        if (phase > ATTACK_END)
        {
            _node = null;
            base.NextPhase(blend);
            return;
        }
        if (phase == ATTACK_END)
            Explode();
        // The explosion may win the level and so change the phase; going on from VICTORY would
        // step to ALL, which is no real phase.
        if (phase == VICTORY)
            return;
        phase++;
        PlayPhase(blend: phase == AIM_START);
        if (phase is AIM_START or ATTACK)
            PlaySound(phase == AIM_START ? Morv_PUMPKIN_SOUND.JUMP_START : Morv_PUMPKIN_SOUND.JUMP_END);
    }

    private static Node? NearestCell(Vec2 position)
    {
        (Shelf? Shelf, int Column, float Distance) best = (null, 0, float.MaxValue);
        foreach (var shelf in Shelf.all)
        {
            // Limits targets to columns 2 to 11, even where a shelf reaches further.
            for (int column = Math.Max(shelf.x, 2); column < Math.Min(shelf.x + shelf.width, 12); column++)
            {
                float distance = (PathClass.XYToCellBottom(column, shelf.y).XY - position).LengthSquared;
                if (distance < best.Distance)
                    best = (shelf, column, distance);
            }
        }
        // Null when no shelf has a permitted column; Aim then hides the arrow and Shot does not
        // jump.
        return best.Shelf is null ? null : new Node(best.Column, best.Shelf.y, best.Shelf);
    }

    private Vec3 Whereabouts(Vec3 home) => phase switch
    {
        AIM_LOOP => InFlight(home),
        ATTACK or ATTACK_LOOP or ATTACK_END => _targetPosition.WithZ(home.z + InFront),
        _ => home,
    };

    private Vec3 InFlight(Vec3 home)
    {
        // A parabola that is zero at both ends. A flight of 1 s peaks at 10 * 0.5 * 0.5 = 2.5 cell
        // heights, and longer flights rise higher.
        float share = _time / param[AIM_LOOP], height = 10 * share * (1 - share) * CONST.CELL_SIZE.y * param[AIM_LOOP];
        return (Vec2.Lerp(home.XY, _targetPosition, share) + Vec2.Up * height).WithZ(home.z + InFront);
    }

    private bool IsSteppedOn()
    {
        foreach (var enemy in BaseEnemy.all)
        {
            if (_node is not null && enemy.PumpkinCollide(_node))
                return true;
        }
        return false;
    }

    private void Explode()
    {
        // With an upgrade and the damage artifact this gives 6.01 + 1.01 = 7.02 before the gadget;
        // a super jump doubles the total and widens the radius by half.
        float damage = (_upgradeValue > 0 ? 6.01f : 4.01f) + (Upgrade.IsAddDamage() ? 1.01f : 0) + GadgetDamage;
        float radius = 1.4f * CONST.CELL_RADIUS;
        int hits;
        if (!_isSuper)
            Boom.Show(Position, radius, damage, splashDamage: true, boomId: 0, burn: true, out hits);
        else if (Boom.ShowSuper(Position, 1.5f * radius, 2 * damage, out hits) >= 4)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.RED_PUMPKIN);
        // Gives back the cost taken in Shot, so a jump that hits nobody loses those points.
        if (hits > 0)
            GameLogic.AddPoints(Rules.Cost, Rules.HitReason);

        (_visibleCount, _ammoNumber) = (WaitingLoops, (_ammoNumber + 1) % SuperJump);
        // Decided now for the next jump, so his look announces it throughout the reload.
        SetSuperMaterial(_isSuper = _ammoNumber == 0 && _upgradeValue >= Upgrade.TopLevel);
    }

    private void PlaySound(Morv_PUMPKIN_SOUND sound) => PlaySound(sound == Morv_PUMPKIN_SOUND.JUMP_START ? jumpStart : jumpEnd);

    private void SetSuperMaterial(bool isSuper) => anim.SetLook("super", isSuper);
}

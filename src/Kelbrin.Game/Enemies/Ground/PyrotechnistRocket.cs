/*
 * Takes the rocket from its planting to its end. Stay starts the fizzing, PhaseUpdate runs the
 * clock, and Fly picks a bed and frees the cell before FlyOn steers the flight. Being shot or
 * retired while standing ends in Detonate instead.
 */
namespace Kelbrin;

/// <summary>Stands fizzing for six seconds and then flies at a bed. Shot before that, it blows up where it stands.</summary>
public sealed class PyrotechnistRocket : GridItem
{
    private const float StandsFor = 6, FliesFor = 2;
    /// <summary>
    /// Beds are 0 and 1, so 2 stands for neither.
    /// </summary>
    private const int NoBed = 2;

    public required SoundClip sound;

    private Morv_ROCKET_PHASE _phase = Morv_ROCKET_PHASE.NO;
    private int _target = NoBed;
    private Vec2 _startFlyPosition, _endFlyPosition;

    public override bool IsStanding => _phase == Morv_ROCKET_PHASE.STAY;

    protected override float HalfWidth => 0.25f;

    public void Stay(SceneObject? field)
    {
        LeaveCarrier(field);
        _phase = Morv_ROCKET_PHASE.STAY;
        anim?.Clips.Play("stay");
    }

    protected override void Init() => SetHealth(3);

    protected override void StartDeath(bool burn)
    {
        Destroy();
        Count(Morv_ACHIEVEMENT.WICK, Detonate(Position));
        ReportKill(typeof(PyrotechnistRocket));
    }

    protected override void PhaseUpdate()
    {
        if (_phase == Morv_ROCKET_PHASE.FLY)
        {
            FlyOn();
        }
        else if (IsStanding && _retireStarted)
        {
            // Retiring sets off the blast without the kill report and achievement that StartDeath
            // gives.
            _phase = Morv_ROCKET_PHASE.NO;
            Destroy();
            Detonate(Position);
        }
        else if (IsStanding)
        {
            // The width swings between 1 and 1.4, once every 4/3 seconds. At six seconds it is at
            // its widest, so Fly resets the scale.
            Object.LocalScale = new Vec2(1.2f - 0.2f * MathF.Cos(9 * MathF.PI * _time / StandsFor), 1);
            if (_time >= StandsFor)
                Fly();
        }
    }

    private void Fly()
    {
        var (upper, lower) = (Fertilizer.CanAttack(0), Fertilizer.CanAttack(1));
        // With both beds open the choice is even; with one open it takes that one.
        _target = upper && (Rng.Rules.Value > 0.5f || !lower) ? 0 : lower ? 1 : NoBed;
        _endFlyPosition = (_target == NoBed ? PathClass.XYToCellCenter(5, -2) : PathClass.XYToCellCenter(2, 2 * _target + 3)).XY;
        (_phase, _time, _startFlyPosition, Object.LocalScale) = (Morv_ROCKET_PHASE.FLY, 0, Position.XY, Vec2.One);
        Vacate();
        anim?.Clips.Play("fly");
        PlaySound(sound);
    }

    private void FlyOn()
    {
        // Easing makes a slow start: after one of the two seconds, share is only 0.125.
        float share = Easing.EaseInCubic(Maths.Clamp01(_time / FliesFor));
        var climb = Vec2.Up * 15 * CONST.CELL_SIZE.y;
        MoveTo(Vec2.Lerp(_startFlyPosition, _endFlyPosition, share) + climb * share * (1 - share));
        // This is the slope of the path above with respect to share, so the nose follows the
        // curve; less 90 because the unrotated rocket points up.
        Object.Rotation = (_endFlyPosition - _startFlyPosition + climb * (1 - 2 * share)).Angle - 90;
        if (_time < FliesFor)
            return;
        Destroy();
        if (_target == NoBed)
            return;
        ShowBlast(PathClass.XYToCellCenter(2, 2 * _target + 4));
        Fertilizer.MakeDamage(_target);
    }
}

using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin;

/// <summary>A plant with a weapon: it points it at the aim, dots the way its shot will take, and fires along a line.</summary>
public abstract class ShootingPlant : BasePlant
{
    private const float DotGap = 0.45f, GazeShare = 0.25f, SteepestTurn = 65;

    public required SoundClip shotSound;

    public SceneObject mouth => field ??= anim["mouth"];
    public SceneObject head_ => field ??= anim["head"];
    public SceneObject gaze => field ??= anim["gaze"];

    /// <summary>World units a second.</summary>
    protected abstract float ShotSpeed { get; }

    /// <summary>The velocity with which a shot from one point reaches another.</summary>
    public virtual Vec2 Launch(Vec2 from, Vec2 to) => (to - from).Normalized * ShotSpeed;

    protected virtual Vec2 Fall => Vec2.Zero;

    /// <summary>The dots of the aim end where they leave it.</summary>
    protected virtual Rect AimBounds => Rect.Between(PathClass.XYToCellCenter(-1, 8).XY, PathClass.XYToCellCenter(12, -1).XY);

    protected Vec2 Velocity => Launch(mouth.Position.XY, _aimPosition);

    protected override BaseAmmo? MakeShot()
    {
        var shot = Load();
        shot?.Throw(Velocity);
        return shot;
    }

    /// <summary>A projectile in the weapon's mouth, ready to be thrown.</summary>
    protected BaseAmmo? Load()
    {
        PlaySound(shotSound);
        if (this is not Peas)
            Morv_Tovak_Progress.ResetParam(Morv_ACHIEVEMENT.PEAS_AMMO);
        var shot = ammo?.Create(Object.Parent, mouth.Position);
        shot?.Arm(this, _wave, GadgetDamage);
        return shot;
    }

    protected override void RotateHead()
    {
        float share = phase switch
        {
            AIM_START => _time / param[phase],
            AIM_LOOP or ATTACK or ATTACK_LOOP => 1,
            ATTACK_END => 1 - _time / param[phase],
            _ => 0,
        };
        float turn = share * Math.Clamp(Launch(head_.Position.XY, _aimPosition).Angle, -SteepestTurn, SteepestTurn);
        head_.LocalRotation += turn;
        gaze.LocalRotation += turn * GazeShare;
    }

    protected override void ShowAim(DrawList list)
    {
        if (phase != AIM_LOOP || Velocity == Vec2.Zero)
            return;
        var (start, velocity, field) = (mouth.Position.XY, Velocity, AimBounds);
        var size = Vec2.One * 0.16f * CONST.CHARACTER_SIZE_MULTIPLIER;
        for (float time = 0; ;)
        {
            time += DotGap / (velocity + Fall * time).Length;
            var dot = start + (velocity + Fall * time / 2) * time;
            if (!field.Contains(dot))
                return;
            list.Add(Formlets.mat, Rect.Around(dot, size), Color.White);
        }
    }
}

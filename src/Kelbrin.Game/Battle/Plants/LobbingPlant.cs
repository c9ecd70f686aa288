namespace Kelbrin;

/// <summary>Throws in an arc that passes through the aim, leaving at 30° for a target level with it.</summary>
public abstract class LobbingPlant : ShootingPlant
{
    protected sealed override float ShotSpeed => 0;

    protected override Vec2 Fall => CONST.GRAVITY.XY;

    /// <summary>An arc may leave the screen at the top and come back.</summary>
    protected override Rect AimBounds => base.AimBounds with { Height = 100 };

    public override Vec2 Launch(Vec2 from, Vec2 to)
    {
        float dx = MathF.Max(to.x - from.x, 0.1f), dy = to.y - from.y, gravity = -Fall.y, root3 = MathF.Sqrt(3);
        return new Vec2(
            MathF.Sqrt(dx * gravity * root3 / 2), (dx + dy * root3) / MathF.Sqrt(dx) * MathF.Sqrt(gravity / (2 * root3)));
    }

    protected override void Init()
    {
        base.Init();
        Stretch(Morv_PLANT_PHASE.AIM_LOOP, 3 * param[Morv_PLANT_PHASE.AIM_LOOP]);
        param[Morv_PLANT_PHASE.AIM_LOOP] *= 2;
    }
}

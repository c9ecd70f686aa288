namespace Kelbrin.Harness;

/// <summary>A shot that a player has in mind: where to point, and whom it will strike after how many seconds.</summary>
internal sealed record Aim(BasePlant Plant, Weapon Weapon, Vec2 Point, Sighting Struck, float Seconds)
{
    private const float Stride = 1 / 40f, PumpkinJump = 1.3f, Overshoot = 0.15f, FriendlyBerth = 0.5f;

    /// <summary>Leads the target and follows the dotted line. None if the shot would harm a friend or be wasted.</summary>
    public static Aim? At(Sighting target, BasePlant plant, Weapon weapon, Eyes eyes)
    {
        var aim = !weapon.Suits(target) ? null
            : plant is ShootingPlant shooter ? Shoot(target, shooter, weapon, eyes)
            : Jump(target, plant, weapon);
        return aim is not null && weapon.Suits(aim.Struck) && !aim.SpoilsSomething(eyes) ? aim : null;
    }

    private static Aim? Jump(Sighting target, BasePlant pumpkin, Weapon weapon) =>
        target.Enemy is JumpEnemy walker && !walker.IsDescent() || target.Enemy is GridItem
            ? new Aim(pumpkin, weapon, target.Enemy.Position.XY + Vec2.Right * (target.Velocity.x * PumpkinJump),
                target, PumpkinJump)
            : null;

    private static Aim? Shoot(Sighting target, ShootingPlant plant, Weapon weapon, Eyes eyes)
    {
        // A burst is aimed so that its middle round is on time.
        float delay = plant.param[Morv_PLANT_PHASE.ATTACK] + plant.param.attackLoopCount * plant.param.attackLoopPeriod / 2;
        Vec2 mouth = plant.mouth.Position.XY, point = target.Center, velocity = default;
        float flight = 0;
        for (int guess = 0; guess < 3; guess++)
        {
            point = target.CenterAfter(delay + flight);
            point = new Vec2(MathF.Max(point.x, mouth.x + CONST.CELL_RADIUS), point.y);
            velocity = plant.Launch(mouth, point);
            flight = (point.x - mouth.x) / velocity.x;
        }

        var fall = plant is LobbingPlant ? CONST.GRAVITY.XY : Vec2.Zero;
        Vec2 DotAt(float time) => mouth + (velocity + fall * time / 2) * time;

        // A round may miss or pass through, so the line has to be clear of friends some way beyond the target too.
        for (float time = 0; time < flight + Overshoot; time += Stride)
        {
            if (eyes.All.Any(seen => seen.IsFriend && seen.WillBeNear(DotAt(time), FriendlyBerth, delay + time)))
                return null;
        }

        for (float time = 0; time < flight + Stride; time += Stride)
        {
            foreach (var seen in eyes.All)
            {
                if (seen.WillBeNear(DotAt(time), 0.1f, delay + time))
                    return new Aim(plant, weapon, point, seen, delay + time);
            }
        }
        return null;
    }

    private bool SpoilsSomething(Eyes eyes) => Weapon.Blast > 0 && eyes.All.Any(seen =>
        seen.Enemy is not Dracula && !Weapon.Suits(seen)
        && seen.WillBeNear(Struck.CenterAfter(Seconds), Weapon.Blast + 0.3f, Seconds));
}

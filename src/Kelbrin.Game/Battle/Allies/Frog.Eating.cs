using static Kelbrin.Morv_FROG_PHASE;

namespace Kelbrin;

public sealed partial class Frog
{
    /// <summary>In cell radii: how far counts as near, and how far the tongue reaches in a second.</summary>
    private const float NearReach = 2, TongueSpeed = 15;

    private const float SpitSpeedInCells = 7.3f, SpitDepth = -7.3f;

    private float _clipSpeed = 1;
    private Vec2 _target;
    private BaseEnemy? _targetEnemy;
    private Vec2 _targetEnemyScale;

    /// <summary>How far the prey's feet are from its middle, by which the tongue holds it.</summary>
    private float _targetFeet;

    /// <summary>Picks an enemy and goes for it; false when none is edible.</summary>
    public bool StartSpecial()
    {
        if (ChoosePrey() is not { } prey)
            return false;

        prey.StartEat();
        (_targetEnemy, _targetEnemyScale) = (prey, prey.Object.LocalScale);
        animLength[(int)SPECIAL_LOOP] = MathF.Max(DistanceTo(prey) / TongueSpeed / CONST.CELL_RADIUS, Time.UnscaledDelta);
        _time = 0;
        Enter(SPECIAL_START);
        return true;
    }

    /// <summary>The farthest of those nearby; from the first one beyond that reach onward, the nearest.</summary>
    private BaseEnemy? ChoosePrey()
    {
        BaseEnemy? prey = null;
        float best = -1, reach = NearReach * CONST.CELL_RADIUS;
        bool lookingFar = false;
        foreach (BaseEnemy enemy in BaseEnemy.all.Where(enemy => enemy.CanEat()))
        {
            float distance = DistanceTo(enemy);
            if (lookingFar ? distance < best : distance > best)
                (prey, best) = (enemy, distance);
            lookingFar |= distance > reach;
        }

        return prey;
    }

    private float DistanceTo(BaseEnemy enemy) => Vec2.Distance(mouth.Position.XY, enemy.GetCollider().center);

    private Morv_FROG_PHASE ShootTongue()
    {
        if (!_targetEnemy.Exists())
            return JUMP_END;
        _target = _targetEnemy.GetCollider().center;
        _targetFeet = _targetEnemy.Position.y - _target.y;
        return SPECIAL_LOOP;
    }

    /// <summary>Out in the first half of the phase, and back with the shrinking prey in the second.</summary>
    private void MoveTongue(float progress)
    {
        float stretch = 4 * progress * (1 - progress);
        Vec3 root = mouth.Position;
        Vec2 reach = _target - root.XY;
        tongue.Position = root.WithZ(tongue.Position.z);
        tongue.Rotation = reach.Angle;
        tongue.LocalScale = new Vec2(reach.Length * stretch, 1);

        if (progress <= 0.5f || !_targetEnemy.Exists())
            return;
        _targetEnemy.Position = Vec3.Lerp(root, _target + Vec2.Up * _targetFeet, stretch);
        _targetEnemy.Object.LocalScale = _targetEnemyScale * stretch;
    }

    private Morv_FROG_PHASE Swallow()
    {
        if (_targetEnemy.Exists())
        {
            GameLogic.DeathEnemy(_targetEnemy.GetType());
            _targetEnemy.Destroy();
        }

        _targetEnemy = null;
        return SPECIAL_END;
    }

    private Morv_FROG_PHASE Spit()
    {
        bonusFormlet.Create(Object.Parent, mouth.Position.WithZ(SpitDepth)).startSpeed = CONST.CELL_SIZE.y * SpitSpeedInCells;
        return SPIT_END;
    }
}

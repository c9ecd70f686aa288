/*
 * Chooses, aims and releases one shot at a time. BestShot compares the idle plants, BestAim
 * compares the foes for one plant, and Worth sets the scale for both. ShootSomeone then presses,
 * waits out the reaction time and lets Follow aim again before letting go, since the field has
 * moved on meanwhile.
 */
namespace Kelbrin.Harness;

public sealed partial class Player
{
    private const float Glance = 0.1f, LongestHold = 2.5f;

    private bool ShootSomeone()
    {
        if (!GameLogic.isPlaying || BestShot() is not var (place, target, aim))
            return false;
        if (_plants.Selected != aim.Plant)
            Watch(() => game.Press(Key.Digit1 + place));

        // Drawn once and used for both press and release, so aiming again does not change the
        // error.
        var slip = Slip();
        Watch(() => game.PointerDown(TestGame.OnScreen(aim.Point + slip)));
        Pass(skill.Reaction);

        aim = Follow(target, aim);
        var pointer = TestGame.OnScreen(aim.Point + slip);
        Watch(() => game.PointerMove(pointer));
        Watch(() => game.PointerUp(pointer));
        // The hit is booked on whoever will be struck, who need not be the target. BestAim passes
        // over foes with no expected health left.
        aim.Struck.Expect(aim.Weapon.Punch, aim.Seconds + 0.15f);
        Pass(skill.Reaction / 2);
        return true;
    }

    /// <summary>Follows the target, or takes the next best. Holds the shot for a while if a friend is in the way.</summary>
    private Aim Follow(Sighting target, Aim first)
    {
        for (float held = 0; ; held += Glance)
        {
            var aim = _eyes.All.Contains(target) ? Aim.At(target, first.Plant, first.Weapon, _eyes) : null;
            aim ??= BestAim(first.Plant)?.Aim;
            // Waiting helps only while a friend is in sight. Otherwise, or after LongestHold, the
            // first aim is used even if outdated, as the pointer is already down.
            if (aim is not null || held >= LongestHold || !_eyes.All.Any(seen => seen.IsFriend))
                return aim ?? first;
            Pass(Glance);
        }
    }

    private (int Place, Sighting Target, Aim Aim)? BestShot()
    {
        ((int, Sighting, Aim)? Shot, float Worth) best = (null, 0);
        foreach (var (place, plant) in _plants.Plants.Index())
        {
            // Worth must exceed zero, and on a tie the earlier plant keeps the shot.
            if (plant is { phase: Morv_PLANT_PHASE.IDLE } && BestAim(plant) is var (target, aim, worth) && worth > best.Worth)
                best = ((place, target, aim), worth);
        }
        return best.Shot;
    }

    private (Sighting Target, Aim Aim, float Worth)? BestAim(BasePlant plant)
    {
        (Sighting, Aim, float Worth)? best = null;
        if (Weapon.Of(plant) is not { } weapon)
            return best;
        foreach (var target in _eyes.Foes.Where(seen => seen.Age >= skill.Reaction && seen.ExpectedHealth > 0))
        {
            if (Aim.At(target, plant, weapon, _eyes) is { } aim && Worth(target, aim) is var worth && worth > (best?.Worth ?? 0))
                best = (target, aim, worth);
        }
        return best;
    }

    private float Worth(Sighting target, Aim aim)
    {
        // With urgency 5, a blast catching three foes is worth 5 * 1.6 = 8, or 5.6 if it strikes
        // someone other than the target.
        int caught = aim.Weapon.Blast > 0 ? _eyes.Catch(aim.Struck.CenterAfter(aim.Seconds), aim.Weapon.Blast, aim.Seconds) : 1;
        return Urgency(target) * (aim.Struck == target ? 1 : 0.7f) * (0.7f + 0.3f * Math.Max(caught, 1));
    }

    /// <summary>Roughly, how many columns of its way to the beds it has behind it.</summary>
    private static float Urgency(Sighting seen)
    {
        // A walker at column 4 scores 9, level with a rocket; at column 13 or beyond it scores
        // nothing and is not shot at.
        float advance = 13 - PathClass.CellCenterXToX(seen.Center.x);
        return seen.Enemy switch
        {
            PlateEnemy => 3,
            DefaultBoss => 4,
            AeroEnemy => 2 + PathClass.CellCenterYToY(seen.Center.y),
            Aircraft => advance / 2,
            PyrotechnistRocket => 9,
            BirdEnemy or GorillaEnemy => advance + 2,
            _ => advance,
        };
    }
}

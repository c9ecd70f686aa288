namespace Kelbrin.Harness;

public sealed partial class Player
{
    private const float AerobombReach = 2.6f, PlaneBombReach = 0.6f, LastPatientRow = 3.5f;
    private const int CrowdWorthARockfall = 3;

    /// <summary>From when the player is aware of each thing that invites a tap; never, if it was overlooked.</summary>
    private readonly Dictionary<InputElementBase, float> _noticed = [];

    private bool TapSomething()
    {
        if (!GameLogic.isPlaying)
            return false;
        if (Bonuses.canShake && _eyes.Foes.Count() >= CrowdWorthARockfall && !_eyes.All.Any(seen => seen.IsFriend))
            Watch(() => game.Press(Key.Digit4));

        foreach (var element in InputElementBase.all)
        {
            if (Invitation(element) is not { } spot || !_eyes.CanSee(spot))
                _noticed.Remove(element);
            else if (HasNoticed(element) && IsTheMoment(element))
                return Tap(spot);
        }
        return false;
    }

    private bool Tap(Vec2 spot)
    {
        // A thing that holds still is easier to hit than a lead is to judge.
        var pointer = TestGame.OnScreen(spot + Slip() / 2);
        Watch(() => game.PointerDown(pointer));
        Watch(() => game.PointerUp(pointer));
        Pass(skill.Reaction);
        return true;
    }

    private bool HasNoticed(InputElementBase element)
    {
        if (!_noticed.TryGetValue(element, out float from))
            _noticed[element] = from = _chance.NextSingle() < skill.Oversight ? float.PositiveInfinity : Seconds + skill.Reaction;
        return Seconds >= from;
    }

    /// <summary>Where to tap it, while it shows that it can be tapped.</summary>
    private static Vec2? Invitation(InputElementBase element) => element switch
    {
        { IsRunning: false } => null,
        Wick { CanBeTapped: true } wick => wick.center.Position.XY,
        Frog { IsIdle: true } => element.Position.XY + Vec2.Up * (CONST.CELL_SIZE.y / 2),
        GoodPilotClick click => click.owner.GetCollider().center,
        SturdlyFellowClick when element.Object.GetInParents<BirdEnemy>() is { phase: Morv_BIRD_ENEMY_PHASE.SPECIAL_LOOP } bird =>
            bird.GetCollider().center,
        Bonus or AeroBase => element.Position.XY,
        _ => null,
    };

    private bool IsTheMoment(InputElementBase element) => element switch
    {
        Wick => _eyes.Catch(element.Position.XY, radii: 1.3f) >= 0,
        Frog => _eyes.Foes.Any(seen => seen.Enemy is not (DefaultBoss or Vorix or GridItem) && seen.Enemy.CanEat()),
        GoodPilotClick click => WouldHit(click.owner),
        Aerobomb => IsWorthABlast(element.Position.XY),
        _ => true,
    };

    /// <summary>While a parachute bomb is high up, a better catch may yet come.</summary>
    private bool IsWorthABlast(Vec2 bomb) => _eyes.Catch(bomb, AerobombReach + 0.4f) >= 0
        && _eyes.Catch(bomb, AerobombReach) >= (PathClass.CellCenterYToY(bomb.y) < LastPatientRow ? 2 : 1);

    /// <summary>The bomb is let go half a cell ahead of the plane and falls straight down.</summary>
    private bool WouldHit(GoodPilotBase plane)
    {
        float x = plane.Position.x - plane.Object.LocalScale.x * CONST.CELL_SIZE.x / 2;
        return _eyes.Foes.Any(seen =>
        {
            float drop = plane.Position.y - seen.Center.y;
            float fall = MathF.Sqrt(drop / (-0.2f * CONST.GRAVITY.y * CONST.CELL_SIZE.y));
            var burst = new Vec2(x, seen.Center.y);
            return drop > 0 && MathF.Abs(seen.CenterAfter(fall).x - x) < PlaneBombReach * CONST.CELL_RADIUS
                && _eyes.Catch(burst, radii: 1.3f, fall) > 0;
        });
    }
}

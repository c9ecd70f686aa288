/*
 * Lets a box fall straight down from above the field, its height computed from the clock rather
 * than summed frame by frame. A deadly shot leads to StartDeath, which pays or charges by the ammo
 * in use, while a fall past the bottom is charged in PhaseUpdate. _id must be set before
 * Appearance, which reads the health and the look by it.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>A parachute box that belongs to one plant: it scores when that plant's shot breaks it, and costs otherwise.</summary>
public sealed class AeroEnemy : BaseEnemy
{
    private static readonly string[] Owners = ["pepper", "cucumber", "tomato", "sunflower", "peas", "corn"];

    public required SceneObject box;

    /// <summary>The ammo id of its plant.</summary>
    public int _id;

    private float _speed;
    private Vec3 _startPosition;
    private bool wasView;

    public override void Appearance()
    {
        Position = _startPosition = PathClass.XYToCellCenter(Rng.Rules.Range(4, 10), -2).WithZ(-Rng.Decoration.Range(7.6f, 7.8f));
        // Vary gives 0.45 to 0.55 cells a second, and GetCoef doubles the clock, so the box really
        // falls 0.9 to 1.1 before the difficulty factor.
        _speed = Vary(0.5f, 0.1f) * ByDifficulty(CONST.FLY_SPEED_MUL);
        SetHealth(CONST.PARASHUTE_ENEMY_HEALTH[_id]);
        anim?.SetLook(Owners[_id]);
    }

    protected override float GetCoef() => 2;

    protected override Box _GetCollider() =>
        new(box.Position.XY - Vec2.Half * CONST.CELL_RADIUS, box.Position.XY + Vec2.Half * CONST.CELL_RADIUS);

    protected override void PhaseUpdate()
    {
        Position = _startPosition - Vec3.Up * _time * _speed * CONST.CELL_SIZE.y;
        Object.Rotation = 30 * MathF.Sin(_time);
        if (Position.y < PathClass.OffFieldBelow)
        {
            GameLogic.AddPoints(-2 * CONST.PARASHUTE_BOX_POINTS[_id], "PARASHUTE BOX ESCAPE");
            Destroy();
        }
        if (wasView || Position.y >= PathClass.YToCellCenterY(0))
            return;
        wasView = true;
        GameLogic.ViewEnemy(GetType());
    }

    protected override void StartDeath(bool burn)
    {
        Formlets.fertelizerEffect[3].Create(Object.Parent, box.Position);
        // Compares with the ammo current at the moment of death. A wrong one costs twice the box
        // points, just as an escape does.
        bool right = _id == BaseAmmo.ammo;
        GameLogic.AddBoxPoints(right ? CONST.PARASHUTE_ENEMY_POINTS[_id] : -CONST.PARASHUTE_ENEMY_PENALTY[_id]);
        GameLogic.AddPoints((right ? 1 : -2) * CONST.PARASHUTE_BOX_POINTS[_id],
            right ? "PARASHUTE BOX KILL" : "PARASHUTE BOX KILL WRONG");
        base.StartDeath(burn);
        Destroy();
    }
}

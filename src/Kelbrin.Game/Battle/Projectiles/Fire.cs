using System.Numerics;
using Quadrel;

namespace Kelbrin;

/// <summary>
/// The pepper's row of flames, which spreads from where it landed, burns and dies down. Fully upgraded it is a cross.
/// </summary>
public sealed class Fire : Renderer
{
    /// <summary>Flames on each side, and the ages at which a flame is full and is out.</summary>
    private const int _count = 7, FullAge = 7, OutAge = 12;

    /// <summary>In cell radii: the middle flame, its neighbours, the outermost, and the gap between two.</summary>
    private const float _sizeBig = 1.5f, _sizeMax = 0.5f, _sizeMin = 2, _step = 0.5f;

    private const float _timeStep = 0.03f;

    public required Picture sheet;

    private readonly float[] _angles = new float[2 * _count + 1];
    private bool _back, _isSuper;
    private float _time;

    /// <summary>The middle flame's age in steps; each one further out is a step younger.</summary>
    private int _age;

    public override void Draw(DrawList list)
    {
        for (int place = -_count; place <= _count; place++)
        {
            DrawFlame(list, place, Vec2.Right);
            if (_isSuper && place != 0)
                DrawFlame(list, place, Vec2.Up);
        }
    }

    protected override void OnActivated() => _isSuper = Upgrade.GetValue(Morv_UPGRADE_ENTITY.PEPPER) >= Upgrade.TopLevel;

    protected override void Step()
    {
        if (GameLogic.isPause || (_time -= Time.Delta) > 0)
            return;
        _time += _timeStep;
        _age++;
        if (!_back && _age - _count >= FullAge)
            (_back, _age) = (true, FullAge);
        if (!_back)
            Burn(lit: Math.Min(_age - 1, _count));
        else if (_age - _count >= OutAge)
            Destroy();
        for (int i = 0; i < _angles.Length; i++)
            _angles[i] = Rng.Decoration.Value * MathF.Tau;
    }

    private void Burn(int lit)
    {
        var reach = new Vec2(0.5f * _sizeMin + _step * lit, 0.5f * _sizeMax) * CONST.CELL_RADIUS;
        var (middle, upright) = (Position.XY, new Vec2(reach.y, reach.x));
        Box row = new(middle - reach, middle + reach), column = new(middle - upright, middle + upright);
        float damage = BaseAmmo.DamageOf(Morv_UPGRADE_ENTITY.PEPPER, 4.01f, 6.01f) / (2 * _count - 1);
        for (int i = 0, count = BaseEnemy.all.Count; i < count; i++)
        {
            var body = BaseEnemy.all[i].GetCollider();
            if (CollisionClass.GetIntersect(body, row).isExist || (_isSuper && CollisionClass.GetIntersect(body, column).isExist))
                BaseEnemy.all[i].ApplyDamage(damage, burn: true);
        }
    }

    private void DrawFlame(DrawList list, int place, Vec2 axis)
    {
        int distance = Math.Abs(place), frame = _back ? Math.Max(_age - distance, FullAge) : Math.Min(_age - distance, FullAge);
        if (frame is < 1 or >= OutAge)
            return;
        float side = (place == 0 ? _sizeBig : Maths.Lerp(_sizeMax, _sizeMin, (float)distance / _count)) * CONST.CELL_RADIUS;
        var at = Position.XY + axis * place * _step * CONST.CELL_RADIUS;
        var toWorld = Matrix3x2.CreateRotation(_angles[place + _count]) * Matrix3x2.CreateTranslation(at.x, at.y);
        list.Add(sheet, Rect.Around(Vec2.Zero, Vec2.One * side), Boom.Cell(frame - 1), toWorld, Color);
    }
}

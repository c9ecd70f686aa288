/*
 * Fills in Aircraft for leftward planes with soldiers: Init loads them and sets health and speed,
 * and Drop turns a marked position into a paratrooper. Death and retirement both pay for those
 * still counted in _descentCount.
 */
namespace Kelbrin;

/// <summary>An enemy plane with paratroopers. Each that is still aboard when it is brought down counts as killed.</summary>
public abstract class PilotBase : Aircraft
{
    private const int PassengerPoints = 80;

    protected override int Heading => -1;

    protected abstract (float Health, int Count, float InfantryChance) Kind { get; }

    public override void Appearance()
    {
        base.Appearance();
        MoveTo(PathClass.XYToCellCenter(12, 0.5f).XY);
    }

    public override void StartRetire()
    {
        base.StartRetire();
        PayForPassengers();
    }

    protected override void Init()
    {
        base.Init();
        // The count must not exceed the six drop positions, or Load does not return.
        Load(Kind.Count);
        SetHealth(Kind.Health);
        _speed = Vary(0.7f, 0.2f) * ByDifficulty(CONST.FLY_SPEED_MUL);
    }

    protected override void OnActivated() => _speed *= speedScale;

    protected override void Drop(int position)
    {
        // A chance of 0 gives heavy infantry alone.
        var kind = Rng.Rules.Value < Kind.InfantryChance ? Morv_ENEMY_TYPE.INFANTRY : Morv_ENEMY_TYPE.HEAVY_INFANTRY;
        (Enemies.DescentEnemy(kind) as JumpEnemy)?.Appearance(descent: true, position);
    }

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        PayForPassengers();
    }

    /// <summary>
    /// Three still aboard pay 240, and an empty plane pays 0.
    /// </summary>
    private void PayForPassengers() => GameLogic.AddPoints(_descentCount * PassengerPoints, "KILL DESCENT");
}

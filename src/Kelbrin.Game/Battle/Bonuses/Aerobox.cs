namespace Kelbrin;

/// <summary>A supply box on a parachute: a tap breaks it open and lets its bonus out.</summary>
public sealed class Aerobox : AeroBase
{
    public required ITemplate<Bonus> bonusFormlet;

    public override void Activate(bool notGameOver = true)
    {
        if (notGameOver)
            bonusFormlet.Create(parachute.Parent, Position.WithZ(Position.z + 0.2f));
        BurstTemplates.BoxBroken.Create(parachute.Parent, Position);
        base.Activate(notGameOver);
    }
}

using Quadrel;

namespace Kelbrin;

/// <summary>
/// A carrot on an errand. It is on the player's side: shots hurt it, but neither the pumpkin nor the frog takes it.
/// </summary>
public abstract class Carrier : JumpEnemy
{
    protected const int HomePoints = 400;
    protected const float Pace = 1 / 1.5f;

    public override bool PumpkinCollide(Node node) => false;
    public override bool CanEat() => false;

    protected override bool CanAttack() => _back && _nextNode == Node.endNodes[Node.EscapeLane];

    protected override Box _GetCollider() => Around(-0.4f, 0, 0.2f, 1.2f);
}

namespace Kelbrin;

/// <summary>
/// The carrots' airship, which crosses from the left and drops one box carrier near the stores. Shots pass through it.
/// </summary>
public sealed class CarrotBomber : Aircraft
{
    public Morv_CARROT_BOX_TYPE boxType;

    protected override int Heading => 1;

    public override bool CanCollide() => false;
    public override bool CanEat() => false;

    public override void Appearance()
    {
        base.Appearance();
        MoveTo(PathClass.XYToCellBottom(-1, 0).XY);
        anim?.SetLook("gadget", boxType == Morv_CARROT_BOX_TYPE.GADGET).Object.LocalScale = new Vec2(-1, 1);
    }

    protected override void Init()
    {
        base.Init();
        SetHealth(5);
        Load(passengers: 1, firstPosition: 4);
        _speed = 1.75f;
    }

    protected override void Drop(int position)
    {
        if (Enemies.DescentEnemy(Morv_ENEMY_TYPE.PILOT_GOOD) is not CarrotBox carrier)
            return;
        carrier.boxType = boxType;
        carrier.Appearance(descent: true, position);
    }
}

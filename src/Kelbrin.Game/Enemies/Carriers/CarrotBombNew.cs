namespace Kelbrin;

/// <summary>Runs a bomb at the boss. It goes off there, or wherever he is shot.</summary>
public sealed class CarrotBombNew : Carrier
{
    protected override void Init()
    {
        base.Init();
        SetHealth(7);
        Retime((int)Morv_JUMP_ENEMY_ANIM.MOVE, Vary(Pace, 0.15f));
        _back = true;
    }

    protected override void StartDeath(bool burn)
    {
        health = 0;
        Detonate(Position);
        Destroy();
    }
}

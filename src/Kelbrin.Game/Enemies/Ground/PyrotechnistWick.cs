namespace Kelbrin;

/// <summary>The fuse of the rocket on a pyrotechnist's back.</summary>
public sealed class PyrotechnistWick : Wick
{
    public override bool CanBeTapped => pyrotechnist is { IsLit: true };

    private Pyrotechnist? pyrotechnist => Object.GetInParents<Pyrotechnist>();

    protected override void SetOff()
    {
        GameLogic.AddPoints(TapPoints, "PYROTECHNIST CLICK");
        pyrotechnist?.StartSpecialDeath();
    }
}

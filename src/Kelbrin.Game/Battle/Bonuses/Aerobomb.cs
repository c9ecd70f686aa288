/*
 * Shows the blast and shakes the camera on every activation, but deals damage only while the level
 * is still on.
 */
namespace Kelbrin;

/// <summary>A bomb on a parachute: it explodes where it is tapped.</summary>
public sealed class Aerobomb : AeroBase
{
    private const float Damage = 12.1f, ReachInCells = 3;

    public override void Activate(bool notGameOver = true)
    {
        BurstTemplates.Blast.Create(parachute.Parent, Position.WithZ(Position.z - 0.1f));
        if (notGameOver)
        {
            ComicsText.Appearance(Position.XY, Morv_COMICS_TEXT.KABOOM);
            Boom.MakeDamage(Position, ReachInCells * CONST.CELL_RADIUS, Damage, burn: true);
        }

        CameraDebug.Shake();
        // Comes last because it destroys the parachute, whose parent the blast needs.
        base.Activate(notGameOver);
    }
}

/*
 * Describes how the frog and the two allied planes are put together from puppets, sounds and
 * components. The frog gets its tongue as a separate child, which its eating code moves and
 * stretches. Both planes go through the Plane helper and differ in puppet, component type and
 * bomb.
 */
namespace Kelbrin;

/// <summary>The frog and the allied planes.</summary>
public static class AllyTemplates
{
    private const float TongueLength = 300 * Art.PixelSize;

    public static ITemplate<Frog> Frog { get; } = new Template<Frog>("Frog", root =>
    {
        var puppet = root.AddPuppet("allies/frog");
        // One unit long, so that its scale is its reach.
        var tongue = root.AddChild("Tongue", new Vec3(0, 0, -0.01f));
        // The correction sits on the sprite's own object because Frog.MoveTongue overwrites the
        // scale of the tongue: a reach of 3 at half stretch gives a scale of 1.5.
        tongue.AddSprite("allies/frog_tongue").Object.LocalScale = new Vec2(1 / TongueLength, 1);
        return root.Add(new Frog
        {
            anim = puppet,
            mouth = puppet["mouth"],
            tongue = tongue,
            bonusFormlet = BonusTemplates.Token,
            jumpSound = SoundClip.Named("allies/frog_jump"),
            attackSound = SoundClip.Named("allies/frog_attack"),
            chewSound = SoundClip.Named("allies/frog_chew"),
            splitSound = SoundClip.Named("allies/frog_spit"),
        });
    });

    public static ITemplate<GoodPilotBase>[] Planes { get; } =
    [
        Plane("allies/pilot", puppet => new PilotGood { anim = puppet, ammo = AmmoTemplates.PilotBomb }),
        Plane("allies/skarlo", puppet => new SkarloGood { anim = puppet, ammo = AmmoTemplates.SkarloBomb }),
    ];

    private static Template<GoodPilotBase> Plane(string puppet, Func<Puppet, GoodPilotBase> make) => new("Plane", root =>
    {
        var plane = root.Add(make(root.AddPuppet(puppet)));
        // A component of its own, so that it can be removed after the bomb while the plane flies
        // on.
        root.Add(new GoodPilotClick { owner = plane });
        BattleSound.AddOnce(root, SoundClip.Named("allies/plane"));
        return plane;
    });
}

/*
 * Builds particle bursts out of three base styles: Flying for thrown bits, Cloud for puffs and
 * Glitter for stars. Each burst copies a style using "with", changes a few values and passes the
 * result to the Burst method, which makes one emitter per style, adds a sound and sets the time of
 * removal. Static initialisers run from top to bottom, so the styles must stay above the bursts,
 * and the bursts above All.
 */
namespace Kelbrin;

/// <summary>Short showers of particles, each of which removes itself.</summary>
public static class BurstTemplates
{
    private const string Bit = "effects/particles#", Debris = "field/debris#";

    /// <summary>
    /// Names no picture of its own, so each burst that uses it sets Pictures. The upward fan and
    /// the strong gravity make the bits rise and then fall.
    /// </summary>
    private static readonly ParticleStyle Flying = new()
    {
        Burst = 10,
        Speed = (250, 620),
        Direction = (30, 150),
        Gravity = 1700,
        Spin = (-500, 500),
        Life = (0.5f, 0.8f),
        Size = (0.45f, 0.85f),
    };
    /// <summary>
    /// Spreads over the upper half circle, slowed by drag, and grows as it fades.
    /// </summary>
    private static readonly ParticleStyle Cloud = new(Bit + "dust")
    {
        Burst = 9,
        Speed = (90, 280),
        Direction = (-5, 185),
        Drag = 3.5f,
        Size = (0.7f, 1.2f),
        Growth = 1.8f,
        FadeOut = 0.7f,
    };
    private static readonly ParticleStyle Glitter = new(Bit + "star")
    {
        Burst = 10,
        Speed = (120, 360),
        Drag = 3,
        Spin = (-200, 200),
        Size = (0.35f, 0.7f),
        Growth = 0.4f,
    };

    /// <summary>
    /// The copy throws 5 leaves; Flying itself keeps its 10 for the others.
    /// </summary>
    public static ITemplate<SceneObject> Repair { get; } =
        Burst(SoundClip.Named("battle/bed_repair"), Glitter, Flying with { Pictures = [Bit + "leaf"], Burst = 5 });
    public static ITemplate<SceneObject> BedHit { get; } =
        Burst(SoundClip.Named("battle/bed_hit"), Flying with { Pictures = [Debris + "carrot", Bit + "soil", Bit + "leaf"] });
    public static ITemplate<SceneObject> Dust { get; } = Burst(SoundClip.Named("battle/thud"), Cloud);
    public static ITemplate<SceneObject> BoxBroken { get; } =
        Burst(SoundClip.Named("battle/box_break"), Cloud with { Burst = 5 }, Flying with { Pictures = [Bit + "splinter"] });
    public static ITemplate<SceneObject> PlateBroken { get; } =
        Burst(SoundClip.Named("battle/plate_break"), Cloud, Flying with { Pictures = [Bit + "chip"] });
    public static ITemplate<SceneObject> BonusGone { get; } = Burst(SoundClip.Named("battle/bonus_gone"), Glitter);
    public static ITemplate<SceneObject> Sparks { get; } =
        Burst(SoundClip.Named("battle/hit"), Glitter with { Burst = 3, Life = (0.15f, 0.28f), Size = (0.3f, 0.5f) });

    /// <summary>
    /// Smoke and fireballs override Cloud's upper half circle with a full one, so the blast spreads
    /// all round. The embers keep Flying's upward fan and gravity but start faster.
    /// </summary>
    public static ITemplate<SceneObject> Blast { get; } = Burst(SoundClip.Named("battle/blast"),
        Cloud with
        {
            Pictures = [Bit + "smoke"],
            Burst = 12,
            Direction = (0, 360),
            Speed = (250, 650),
            Size = (1.4f, 2.2f),
            Color = Color.Hex(0x8a7480),
        },
        Cloud with
        {
            Pictures = [Debris + "fireball"],
            Burst = 16,
            Direction = (0, 360),
            Speed = (60, 620),
            Size = (1.3f, 2.2f),
            Life = (0.3f, 0.55f),
        },
        Flying with { Pictures = [Bit + "ember"], Burst = 14, Speed = (500, 1000) });

    public static ITemplate<SceneObject> Venom { get; } = Burst(SoundClip.Named("battle/venom"),
        Cloud with
        {
            Pictures = [Bit + "smoke"],
            Burst = 14,
            Direction = (0, 360),
            Speed = (120, 520),
            Size = (1, 1.6f),
            Color = Color.Hex(0x9be04c).WithAlpha(0.8f),
        },
        Flying with { Pictures = [Bit + "juice"], Color = Color.Hex(0x7cc743) });

    /// <summary>
    /// Position matters to anyone who indexes this array: Repair is 0, Blast is 4, and Dust fills
    /// both 2 and 6. A burst declared below this line would still be null here.
    /// </summary>
    public static ITemplate<SceneObject>[] All { get; } = [Repair, BedHit, Dust, BoxBroken, Blast, PlateBroken, Dust];

    private static Template<SceneObject> Burst(SoundClip sound, params ParticleStyle[] showers) => new("Burst", root =>
    {
        foreach (var shower in showers)
            root.AddChild("Shower", new Vec3(0, 0, -0.3f)).Add(new ParticleEmitter(shower));
        BattleSound.AddOnce(root, sound);
        // The root outlives its longest shower by two frames, so that the last particles can
        // finish. For Sparks at 60 frames a second that is 0.28 + 0.033, about 0.31 seconds. Max
        // needs at least one shower.
        root.Destroy(showers.Max(shower => shower.Life.Max) + 2 * Time.UnscaledDelta);
        return root;
    });
}

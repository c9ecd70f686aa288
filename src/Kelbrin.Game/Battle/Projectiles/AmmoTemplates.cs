/*
 * Holds the shared templates from which plants, planes and the earthquake get their projectiles.
 * Shot builds each one from a picture and a function that makes its component. The component's
 * ammoId, if given, reaches targets through BaseAmmo.ammo at the moment of impact.
 */
namespace Kelbrin;

/// <summary>Everything that is thrown on the player's side. The ids tell the parachute boxes whose shot has hit them.</summary>
public static class AmmoTemplates
{
    public const int RockId = 55;

    private static readonly ParticleStyle Trail = new("effects/particles#smoke")
    {
        Rate = 50,
        Life = (0.2f, 0.35f),
        Size = (0.3f, 0.5f),
        Growth = 2,
    };

    private static readonly Template<Fire> Flames = new("Fire", root =>
    {
        BattleSound.AddOnce(root, SoundClip.Named("battle/flames"));
        return root.Add(new Fire { sheet = Art.Picture("effects/flame") });
    });

    /// <summary>
    /// The pepper carries the template of its flames, since it creates them itself where it lands.
    /// </summary>
    public static ITemplate<BaseAmmo> Pepper { get; } =
        Shot("projectiles/pepper", _ => new PepperAmmo { ammoId = 0, fire = Flames });
    public static ITemplate<BaseAmmo> Cucumber { get; } = Shot("projectiles/cucumber", _ => new CucumberAmmo { ammoId = 1 });
    public static ITemplate<BaseAmmo> Tomato { get; } = Shot("projectiles/tomato", _ => new TomatoAmmo { ammoId = 2 });
    public static ITemplate<BaseAmmo> Seed { get; } = Shot("projectiles/seed", _ => new SunflowerAmmo { ammoId = 3 });
    public static ITemplate<BaseAmmo> Pea { get; } = Shot("projectiles/pea", _ => new PeasAmmo { ammoId = 4 });

    /// <summary>
    /// The rocket keeps its sprite and smoke because a super one recolours both when thrown.
    /// </summary>
    public static ITemplate<BaseAmmo> Corn { get; } = Shot("projectiles/corn", sprite => new CornAmmo
    {
        ammoId = 5,
        picture = sprite,
        smoke = sprite.Object.AddChild("Smoke", new Vec3(-0.3f, 0, 0.01f)).Add(new ParticleEmitter(Trail)),
    });

    public static ITemplate<BaseAmmo> Rock { get; } = Shot("projectiles/rock", _ => new RockAmmo { ammoId = RockId });
    /// <summary>
    /// Bombs keep the ammoId of -1. Their isPilot starts false, so one whose creator leaves it so
    /// scores as an airstrike.
    /// </summary>
    public static ITemplate<PilotAmmoBase> StrikeBomb { get; } = Shot("projectiles/bomb", _ => new PilotAmmo());
    public static ITemplate<PilotAmmoBase> PilotBomb { get; } = Shot("allies/pilot_bomb", _ => new PilotAmmo());
    public static ITemplate<PilotAmmoBase> SkarloBomb { get; } = Shot("allies/skarlo_bomb", _ => new SkarloAmmo());
    public static ITemplate<FlyAmmo> FlyBomb { get; } = Shot("projectiles/fly_bomb", _ => new FlyAmmo());

    /// <summary>
    /// The sprite is added first so that make can hand it to the component; the picture's path also
    /// names the template.
    /// </summary>
    private static Template<T> Shot<T>(string picture, Func<Sprite, T> make) where T : Component =>
        new(picture, root => root.Add(make(root.AddSprite(picture))));
}

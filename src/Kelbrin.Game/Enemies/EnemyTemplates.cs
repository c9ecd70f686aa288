/*
 * Holds the recipes by which enemies are put together from a puppet, a component, sounds and
 * status displays. All maps each kind to a template, and the helpers below (Walker, Flying,
 * Gorilla, Friend, Box, Carried) differ in what they add before Figure does the common work. The
 * functions handed to them run when a template creates its figure, not when the table is built, so
 * each enemy gets its own component and parts. BuildSpawner makes the Enemies component that plays
 * the level.
 */
using static Kelbrin.Morv_ENEMY_TYPE;

namespace Kelbrin;

/// <summary>The army. An enemy's attack and death are the sounds "enemies/NAME_attack" and "enemies/NAME_death".</summary>
public static partial class EnemyTemplates
{
    /// <summary>
    /// How far the status displays of a flier are dropped; the other kinds pass 0.
    /// </summary>
    private const float FlierFeet = 0.3f;

    /// <summary>
    /// One template serves both gravediggers. Each creates a stone of his own at the "plate" part
    /// of his puppet, and it stays hidden until he leaves it.
    /// </summary>
    private static readonly Template<PlateEnemy> Plate = Carried("plate", () => new PlateEnemy());
    private static readonly Template<PyrotechnistRocket> Rocket =
        Carried("rocket", () => new PyrotechnistRocket { sound = SoundClip.Named("enemies/rocket") });

    /// <summary>
    /// A key need not match the figure's name: PILOT_GOOD brings the carrot box. Both bombers share
    /// one figure and differ only in boxType.
    /// </summary>
    public static Dictionary<Morv_ENEMY_TYPE, ITemplate<BaseEnemy>> All { get; } = new()
    {
        [INFANTRY] = Walker("infantry", _ => new Infantry(), size: 1),
        [HEAVY_INFANTRY] = Walker("heavy_infantry", _ => new HeavyInfantry()),
        [GRAVEDIGGER] = Walker("gravedigger", p => new Gravedigger { plate = Plate.Create(p["plate"], p["plate"].Position) }),
        [SENIOR_GRAVEDIGGER] = Walker("senior_gravedigger", p =>
            new SeniorGravedigger { plate = Plate.Create(p["plate"], p["plate"].Position) }),
        [TAVRIN] = Walker("tavrin", _ => new Tavrin { specSound = SoundClip.Named("enemies/tavrin_spin") }),
        [KAMIKAZE] = Walker("kamikaze", p => new Kamikaze
        {
            wick = p["wick"].Add(new KamikazeWick { puppet = p, center = p["center"], flame = p["fire"], halo = p["halo"] }),
            specSound = SoundClip.Named("enemies/wick"),
        }),
        [PYROTECHNIST] = Walker("pyrotechnist", p =>
        {
            // The wick works by itself from its part of the puppet; unlike the Kamikaze, the
            // Pyrotechnist is given no reference to it.
            p["wick"].Add(new PyrotechnistWick { puppet = p, center = p["wick"] });
            return new Pyrotechnist
            {
                rocket = Rocket.Create(p["rocket_foot"], p["rocket_foot"].Position),
                itemBone = p["rocket"],
                spec_sounds =
                [
                    SoundClip.Named("enemies/wick"), SoundClip.Named("enemies/rocket"), SoundClip.Named("enemies/rocket_planted"),
                ],
            };
        }),
        [(Morv_ENEMY_TYPE)18] = Walker("vorix", _ => new Vorix
        {
            priority = 1,
            sounds = [SoundClip.Named("bosses/vorix_land"), SoundClip.Named("bosses/vorix_jabs")],
        }, size: 1.7f, folder: "bosses"),

        [PILOT] = Flying("pilot", _ => new Pilot()),
        [SKARLO] = Flying("skarlo", _ => new Skarlo()),
        [INTELLIGENT] = Flying("intelligent", _ => new Intelligent { specSound = SoundClip.Named("enemies/intelligent_show") }),
        [ELUSIVE] = Flying("elusive", _ => new Elusive { specSound = SoundClip.Named("enemies/elusive_show") }),
        [STURDY_FELLOW] = Flying("sturdy_fellow", p =>
        {
            // The click handler goes on the puppet's object, while Figure adds the enemy itself to
            // the root.
            p.Object.Add(new SturdlyFellowClick());
            return new SturdyFellow { specSound = SoundClip.Named("enemies/sturdy_fellow_show") };
        }),
        [GORILLA] = Gorilla("gorilla", "enemies/liana", chestBeats: null),
        [GORILLA_BIG] = Gorilla("gorilla_big", "enemies/liana_big", SoundClip.Named("enemies/chest_beats")),

        [CARROT] = Friend("carrot", () => new Carrot()),
        [CARROT_BOMB] = Friend("carrot_bomb", () => new CarrotBombNew()),
        [PILOT_GOOD] = Friend("carrot_box", () => new CarrotBox()),
        [CARROT_BOMBER_COIN] = Friend("carrot_bomber", () => new CarrotBomber { boxType = Morv_CARROT_BOX_TYPE.COINS }),
        [CARROT_BOMBER_GADGET] = Friend("carrot_bomber", () => new CarrotBomber { boxType = Morv_CARROT_BOX_TYPE.GADGET }),

        [BOX_PEPPER] = Box(0),
        [BOX_CUCUMBER] = Box(1),
        [BOX_TOMATO] = Box(2),
        [BOX_SUNFLOWER] = Box(3),
        [BOX_PEAS] = Box(4),
        [BOX_CORN] = Box(5),
    };

    public static Enemies BuildSpawner(SceneObject field)
    {
        var holder = field.AddChild("Enemies");
        // The order of the clips is fixed by their users: 0 to 6 are drawn at random as groans,
        // Untouchable plays 7 and a WAVE entry plays 8. A clip put in between would shift them.
        return holder.Add(new Enemies
        {
            audio = holder.Add(new SoundSource { Volume = 0.6f }),
            sounds =
            [
                SoundClip.Named("enemies/groan1"), SoundClip.Named("enemies/groan2"), SoundClip.Named("enemies/groan3"),
                SoundClip.Named("enemies/groan4"), SoundClip.Named("enemies/groan5"), SoundClip.Named("enemies/groan6"),
                SoundClip.Named("enemies/groan7"), SoundClip.Named("battle/untouchable"), SoundClip.Named("battle/wave"),
            ],
        });
    }

    /// <summary>
    /// The puppet comes first because make looks up its parts by name. The voice is apart from the
    /// name so that figures can share sounds: each Friend is heard as "enemies/carrot_attack" and
    /// "enemies/carrot_death". Without a voice, neither sound is set here.
    /// </summary>
    private static Template<T> Figure<T>(string folder, string name, Func<Puppet, T> make, string? voice)
        where T : BaseEnemy => new(name, root =>
    {
        var puppet = root.AddPuppet($"{folder}/{name}");
        var enemy = make(puppet);
        enemy.anim = puppet;
        if (voice is not null)
        {
            enemy.attackSound = new SoundClip($"{folder}/{voice}_attack");
            enemy.deathSound = new SoundClip($"{folder}/{voice}_death");
        }
        // Added last, so that anim and the sounds are already set when the component joins the
        // scene.
        return root.Add(enemy);
    });

    /// <summary>
    /// Gives the enemy a poison display in any case, and leaves null for an effect it is not to
    /// show. It runs inside make, so anim is not yet set here.
    /// </summary>
    private static T Vulnerable<T>(T enemy, float size, float drop, bool slows, bool freezes) where T : BaseEnemy
    {
        enemy.poisonObject = new StatusDisplay("effects/poison", size, drop);
        enemy.slowdownObject = slows ? new StatusDisplay("effects/slow", size, drop) : null;
        enemy.freezeObject = freezes ? new StatusDisplay("effects/freeze", size, drop) : null;
        return enemy;
    }

    /// <summary>
    /// The folder leads to both picture and sounds, so Vorix, with "bosses", gets
    /// "bosses/vorix_attack" from the same code as the infantry.
    /// </summary>
    private static Template<BaseEnemy> Walker(
        string name, Func<Puppet, BaseEnemy> make, float size = 1.2f, string folder = "enemies") =>
        Figure(folder, name, p => Vulnerable(make(p), size, drop: 0, slows: true, freezes: true), name);

    /// <summary>
    /// A flier can show poison and slowing, but its freezeObject is null.
    /// </summary>
    private static Template<BaseEnemy> Flying(string name, Func<Puppet, BaseEnemy> make) =>
        Figure("enemies", name, p => Vulnerable(make(p), size: 0.9f, FlierFeet, slows: true, freezes: false), name);

    /// <summary>
    /// The chest beats decide two things: they are the special sound, and having them makes the
    /// liana a big one. The liana starts disabled, so something must enable it before it works.
    /// </summary>
    private static Template<GorillaEnemy> Gorilla(string name, string liana, SoundClip? chestBeats) =>
        Figure("enemies", name, p => Vulnerable(new GorillaEnemy
        {
            liana = p.Object.AddSprite(liana, new Vec3(0, 0, 0.02f)).Object
                .Add(new Liana { isBig = chestBeats is not null, Enabled = false }),
            jumpEndSound = SoundClip.Named("enemies/gorilla_land"),
            specSound = chestBeats,
        }, size: 1.2f, drop: 0, slows: false, freezes: false), name);

    // The player's own bonuses spare the carrots.
    private static Template<BaseEnemy> Friend(string name, Func<BaseEnemy> make) =>
        Figure("enemies", name, _ => make(), voice: "carrot");

    /// <summary>
    /// The six boxes share one figure and are told apart by _id, 0 to 5. They pass by Vulnerable
    /// and so get no status displays here.
    /// </summary>
    private static Template<AeroEnemy> Box(int id) =>
        Figure("enemies", "aero_box", p => new AeroEnemy { box = p["box"], _id = id }, voice: null);

    /// <summary>
    /// The picture starts hidden because the carrier's own figure shows the thing until then.
    /// GridItem.LeaveCarrier turns it on again through anim, which Figure sets to this same puppet.
    /// </summary>
    private static Template<T> Carried<T>(string name, Func<T> make) where T : GridItem => Figure("enemies", name, p =>
    {
        p.Object.SetActive(false);
        return make();
    }, voice: null);
}

/*
 * Assembles the plants and their controller from art, sounds and ammunition. All maps each kind to
 * a template; for shooting plants and the pumpkin, Plant builds the puppet, has the entry's lambda
 * make the component, and then fills in the parts they share. The eggplant skips that path and
 * gets just a puppet and the glows, having no upgrades or ammunition. BuildControl makes the
 * controller and the scene objects it moves about.
 */
using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin;

/// <summary>The plants, and the controller that holds them.</summary>
public static class PlantTemplates
{
    private const string Markers = "field/markers#";

    /// <summary>
    /// One glow for each gadget level, with level 1 at index 0; the plants share this array.
    /// </summary>
    private static readonly ITemplate<SceneObject>[] Glows = [Glow(1), Glow(2), Glow(3)];

    /// <summary>
    /// The reload clips are looked up when this table is built, but the shot and jump clips only
    /// when a plant is made, because they stand inside the lambdas.
    /// </summary>
    public static Dictionary<Morv_PLANT_TYPE, ITemplate<BasePlant>> All { get; } = new()
    {
        [Morv_PLANT_TYPE.SUNFLOWER_AG] = Plant("sunflower", SUNFLOWER, SoundClip.Named("plants/sunflower_reload"),
            p => new SunflowerAG { anim = p, ammo = AmmoTemplates.Seed, shotSound = SoundClip.Named("plants/sunflower_shot") }),
        [Morv_PLANT_TYPE.TOMATO] = Plant("tomato", TOMATO, SoundClip.Named("plants/tomato_reload"),
            p => new Tomato { anim = p, ammo = AmmoTemplates.Tomato, shotSound = SoundClip.Named("plants/tomato_shot") }),
        [Morv_PLANT_TYPE.CORN] = Plant("corn", CORN, SoundClip.Named("plants/corn_reload"),
            p => new Corn { anim = p, ammo = AmmoTemplates.Corn, shotSound = SoundClip.Named("plants/corn_shot") }),
        [Morv_PLANT_TYPE.PEAS] = Plant("peas", PEAS, SoundClip.Named("plants/peas_reload"),
            p => new Peas { anim = p, ammo = AmmoTemplates.Pea, shotSound = SoundClip.Named("plants/peas_shot") }),
        [Morv_PLANT_TYPE.CUCUMBER] = Plant("cucumber", CUCUMBER, SoundClip.Named("plants/cucumber_reload"),
            p => new Cucumber { anim = p, ammo = AmmoTemplates.Cucumber, shotSound = SoundClip.Named("plants/cucumber_shot") }),
        [Morv_PLANT_TYPE.PEPPER] = Plant("pepper", PEPPER, SoundClip.Named("plants/pepper_reload"),
            p => new Pepper { anim = p, ammo = AmmoTemplates.Pepper, shotSound = SoundClip.Named("plants/pepper_shot") }),
        [Morv_PLANT_TYPE.PUMPKIN] = Plant("pumpkin", PUMPKIN, SoundClip.Named("plants/pumpkin_reload"), p => new Pumpkin
        {
            anim = p,
            arrow = p.Object.AddSprite(Markers + "target").Object.SetActive(false),
            jumpStart = SoundClip.Named("plants/pumpkin_jump"),
            jumpEnd = SoundClip.Named("plants/pumpkin_land"),
        }),
        [Morv_PLANT_TYPE.EGGPLANT] = new Template<BasePlant>("eggplant", root =>
            root.Add(new Eggplant { anim = root.AddPuppet("plants/eggplant"), gadgets = Glows })),
    };

    /// <summary>The arrow, the marker and the stones lie beside the controller, whose children last for one level only.</summary>
    public static PlantControl BuildControl(SceneObject field)
    {
        var marker = field.AddSprite(Markers + "no_aim");
        // Switched off before the sound source is added, so that building the marker stays silent.
        // PlayOnEnable then sounds it when OnMove shows it.
        marker.Object.SetActive(false).Add(new SoundSource { Clip = SoundClip.Named("plants/not_ready"), PlayOnEnable = true });
        var holder = field.AddChild("Plants");
        return holder.Add(new PlantControl
        {
            sounds = [SoundClip.Named("battle/earthquake"), SoundClip.Named("battle/harvest")],
            audio = holder.Add(new SoundSource()),
            arrow = field.AddSprite(Markers + "arrow").Object,
            noCursor = marker,
            rockAmmo = AmmoTemplates.Rock,
            bombAmmo = AmmoTemplates.StrikeBomb,
            stones = [.. Enumerable.Range(0, 3).Select(_ => field.AddSprite("projectiles/quake_stone").Object)],
        });
    }

    private static Template<SceneObject> Glow(int level) => new("Glow", root =>
    {
        root.AddPuppet($"effects/gadget{level}");
        BattleSound.AddOnce(root, SoundClip.Named("plants/gadget"));
        return root;
    });

    /// <summary>
    /// The lambda sets what differs between kinds, and this method sets the rest. The component
    /// joins the root last, when its upgrade parts, sounds and indicator are in place.
    /// </summary>
    private static Template<BasePlant> Plant(
        string name, Morv_UPGRADE_ENTITY entity, SoundClip reload, Func<Puppet, BasePlant> make) =>
        new(name, root =>
        {
            var puppet = root.AddPuppet("plants/" + name);
            var plant = make(puppet);
            (plant.upgradeEntity, plant.relSound, plant.gadgets) = (entity, reload, Glows);
            (plant.upgrade, plant.ammoInfo) = ([puppet["upgrade1"], puppet["upgrade2"]], AddIndicator(root));
            return root.Add(plant);
        });

    private static AmmoInfo AddIndicator(SceneObject plant)
    {
        var rounds = plant.AddChild("Ammo", new Vec3(-0.24f, -0.56f, -1));
        // The disc's 0.24 cancels the parent's -0.24, which centres it on the plant while the
        // rounds start further left.
        var disc = rounds.AddChild("Reload", new Vec3(0.24f, 0, 0));
        disc.LocalScale = Vec2.One * 0.36f;
        disc.AddQuad(Markers + "reload");
        return rounds.Add(new AmmoInfo
        {
            bulletMaterials = [Art.Picture(Markers + "ammo_spent"), Art.Picture(Markers + "ammo_loaded")],
            offset = new Vec3(0.24f, 0, 0),
            reload = disc.Add(new CircleFillMesh { inactiveColor = new Color(0.25f, 0.2f, 0.25f, 0.7f) }),
        });
    }
}

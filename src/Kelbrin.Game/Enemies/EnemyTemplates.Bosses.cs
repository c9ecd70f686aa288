/*
 * Supplies the template of a level's boss and the name his voice is found by. BossOf picks the
 * template by kind, and any kind without a case of its own gets the cage with a BossPlant. The
 * figure, its parts and its sounds are made only when the template's Create runs, so VoiceOf can
 * read a Name without building a boss. Most of the bosses that fight by name pass through Boss for
 * their poison display, while Dracula and the cage go straight to Figure and have none.
 */
namespace Kelbrin;

public static partial class EnemyTemplates
{
    /// <summary>
    /// Shared by the emitters on Mordavik's stars, which have PlayOnEnable off and so give no
    /// sparks merely by being enabled.
    /// </summary>
    private static readonly ParticleStyle Fuse =
        new("effects/particles#spark") { Rate = 40, Speed = (80, 220), Life = (0.15f, 0.35f), Size = (0.3f, 0.6f) };

    /// <summary>
    /// The name that a level's boss is heard by, as in "bosses/king_cry": his figure's. Vorix marches in with the army later.
    /// None for a level without a boss.
    /// </summary>
    public static string? VoiceOf(Morv_BOSS_TYPE kind) =>
        kind == Morv_BOSS_TYPE.VORIX ? All[(Morv_ENEMY_TYPE)18].Name : BossOf(kind)?.Name;

    /// <summary>None for a level whose boss is not there from the start.</summary>
    public static ITemplate<DefaultBoss>? BossOf(Morv_BOSS_TYPE kind) => kind switch
    {
        Morv_BOSS_TYPE.NONE or Morv_BOSS_TYPE.SECRET or Morv_BOSS_TYPE.VORIX => null,
        Morv_BOSS_TYPE.DEFAULT => Boss("captain", _ => new Captain
        {
            sounds =
            [
                SoundClip.Named("bosses/captain_call"), SoundClip.Named("bosses/captain_bluster"),
                SoundClip.Named("bosses/captain_attack"),
            ],
        }),
        Morv_BOSS_TYPE.DRACULA => Figure("bosses", "dracula", _ => new Dracula
        {
            sounds =
            [
                SoundClip.Named("bosses/dracula_sip"), SoundClip.Named("bosses/dracula_laugh"),
                SoundClip.Named("bosses/dracula_attack"),
                SoundClip.Named("bosses/dracula_yawn"),
            ],
        }, "dracula"),
        Morv_BOSS_TYPE.MORDAVIK => Boss("mordavik", p => new Mordavik
        {
            ball = p["ball"],
            muzzle = p["bullet"],
            stars = p["stars"].AddChild("Sparks", new Vec3(0, 0, -0.02f)).Add(new ParticleEmitter(Fuse) { PlayOnEnable = false }),
            bullet = Bullet("bosses/mordavik_bullet", () => new MordavikBullet()),
            sounds =
            [
                SoundClip.Named("bosses/mordavik_taunt"), SoundClip.Named("bosses/mordavik_misfire"),
                SoundClip.Named("bosses/mordavik_grumble"),
            ],
        }),
        Morv_BOSS_TYPE.KING => Boss("king", p => new KingBoss
        {
            bulletPosition = p["bulletPosition"],
            bulletFormlet = Bullet("bosses/king_bullet", () => new KingBullet()),
            sounds =
            [
                SoundClip.Named("bosses/king_cry"), SoundClip.Named("bosses/king_jump"), SoundClip.Named("bosses/king_wound"),
                SoundClip.Named("bosses/king_attack"), SoundClip.Named("bosses/king_miss"), SoundClip.Named("bosses/king_stomp"),
                SoundClip.Named("bosses/king_death"), SoundClip.Named("bosses/king_end"),
            ],
        }),
        _ => Figure("bosses", "cage", _ => new BossPlant(), "cage"),
    };

    /// <summary>
    /// The name serves for both figure and voice: "king" gives the puppet "bosses/king" and the
    /// sounds "bosses/king_attack" and "bosses/king_death". With slows and freezes off, the boss's
    /// slowdownObject and freezeObject stay null.
    /// </summary>
    private static Template<DefaultBoss> Boss(string name, Func<Puppet, DefaultBoss> make) =>
        Figure("bosses", name, p => Vulnerable(make(p), size: 1.6f, drop: 0, slows: false, freezes: false), name);

    /// <summary>
    /// The picture's path is also the template's name. A factory is passed rather than a bullet,
    /// because each shot needs a component of its own.
    /// </summary>
    private static Template<T> Bullet<T>(string picture, Func<T> make) where T : BossBullet => new(picture, root =>
    {
        root.AddSprite(picture);
        return root.Add(make());
    });
}

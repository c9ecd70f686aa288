/*
 * Turns a flat table of levels into a grid of briefings by location and level, once, when the
 * class is first initialised. Each row names its speakers, desk object and text key; the caption's
 * key follows from the desk object.
 */
using static Kelbrin.Morv_DESK_OBJECT;

namespace Kelbrin;

/// <summary>The briefing of every level.</summary>
[ContentCache]
public static partial class AllBriefing
{
    private const int Locations = 4;
    private const int Levels = 30;

    /// <summary>The last location has no briefing room of its own.</summary>
    private const int LastEnvironment = 2;

    /// <summary>By location and level.</summary>
    public static readonly Briefing[,] list = Build();

    private static Briefing[,] Build()
    {
        var texts = TextTable.Load("briefings.txt");
        // The grid holds 4 * 30 = 120 briefings. A missing row leaves its cell null, and a row too
        // many throws.
        var briefings = new Briefing[Locations, Levels];
        foreach (var (number, (lecturer, first, second, desk, text)) in Table().Index())
        {
            // The row's position is its level number: row 65 gives location 2, level 5.
            var (location, level) = Math.DivRem(number, Levels);
            var lecture = new Lecture(desk, texts["CAPTION_" + CaptionOf(desk)], texts[text]);
            briefings[location, level] = new Briefing(Math.Min(location, LastEnvironment), lecturer, first, second, [lecture]);
        }
        return briefings;
    }

    /// <summary>
    /// The first arm spans a range, so it depends on the enum's order.
    /// </summary>
    private static string CaptionOf(Morv_DESK_OBJECT desk) => desk switch
    {
        >= MECHANICS_RELEASE_CORN and <= MECHANICS_RELEASE_PEAS => "RESCUING",
        MECHANICS_BODYGUARD => "BODYGUARD",
        MECHANICS_AIRSTRIKE => "AIR",
        ENEMY_KAMIKAZE => "SABOTAGE",
        MECHANICS_SUPERWEAPON => "SUPER",
        MECHANICS_FOG => "HAZE",
        MECHANICS_KID_HUNGRY => "HUNGRY",
        MECHANICS_GOURMET => "BOXES",
        BONUS_BOX => "GIFTS",
        BOSS_CAPTAIN => "CAPTAIN",
        BOSS_DRAKULA => "DRACULA",
        BOSS_MORDAVIK => "MORDAVIK",
        BOSS_VORIX => "VORIX",
        BOSS_KING => "KING",
        _ => "DEFENSE",
    };
}

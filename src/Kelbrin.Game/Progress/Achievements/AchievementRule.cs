using static Kelbrin.Morv_ACHIEVEMENT_TYPE;

namespace Kelbrin;

/// <summary>What an achievement asks for, and the name of the picture that it is shared with.</summary>
internal sealed record AchievementRule(string FileName, Morv_ACHIEVEMENT_TYPE Type, int Goal)
{
    /// <summary>By <see cref="Morv_ACHIEVEMENT"/>.</summary>
    public static readonly AchievementRule[] All =
    [
        new("boec", INSTANT, 0),                   // TOMATO
        new("gryppa", INSTANT, 0),                 // PUMPKIN
        new("otryad", INSTANT, 0),                 // CUCUMBER
        new("armia", INSTANT, 0),                  // CORN
        new("demobilizacia", INSTANT, 0),          // CAPTAIN
        new("borodino", INSTANT, 0),               // MORDAVIK
        new("nokaut", INSTANT, 0),                 // VORIX
        new("posledniyboy", INSTANT, 0),           // KING
        new("ohotniknavampirov", INSTANT, 0),      // DRACULA
        new("speshka", LEVEL, 30),                 // BONUS
        new("masterdrobovika", LEVEL, 7),          // PEAS_AMMO
        new("lavina", LEVEL, 5),                   // EARTHQUAKE
        new("bogatuyyrogay", LEVEL, 1),            // RED_PUMPKIN
        new("popolnenie", LEVEL, 3),               // HEALTH
        new("naposledneysekynde", GAME, 10),       // INFANTRY_GRENADE
        new("chistoenebo", GAME, 5),               // PILOT_SLOW
        new("bogopodobnuy", GAME, 15),             // GODLIKE
        new("posledniygeroy", INSTANT, 0),         // LAST_HERO
        new("nepobedimuy", GAME, 75),              // INVINCIBLE
        new("lynnayapohodka", GAME, 15),           // FAST_TAVRIN
        new("perereglianny", GAME, 5),             // CUT_LIANE
        new("dosvidaniyamerry", GAME, 30),         // DESCENT
        new("krytoepike", GAME, 10),               // NOSEDIVE
        new("otrava", LEVEL, 10),                  // POISON
        new("klabische", LEVEL, 1),                // CEMETERY
        new("triller", GAME, 10),                  // THRILLER
        new("salut", GAME, 5),                     // FIREWORK
        new("ledushki", GAME, 1),                  // ICE_GRAVE
        new("oglyshenisieden", GAME, 1),           // SLOW_QUICK
        new("gordunya", GAME, 3),                  // PRIDE
        new("fitil", GAME, 5),                     // WICK
        new("polkovodec", INSTANT, 0),             // POLKAN
    ];

    /// <summary>It is in the stored keys, so it never changes. Four are unknown to the store's game service.</summary>
    public static string IdOf(Morv_ACHIEVEMENT achievement) => (Morv_Platform.current, achievement) switch
    {
        (PLATFORM.AndroidPlayMarket, Morv_ACHIEVEMENT.VORIX) => "XXXXXXXXXXXXXXXXXA",
        (PLATFORM.AndroidPlayMarket, Morv_ACHIEVEMENT.KING) => "XXXXXXXXXXXXXXXXXB",
        (PLATFORM.AndroidPlayMarket, Morv_ACHIEVEMENT.BONUS) => "XXXXXXXXXXXXXXXXXC",
        (PLATFORM.AndroidPlayMarket, Morv_ACHIEVEMENT.CUT_LIANE) => "XXXXXXXXXXXXXXXXXD",
        _ => $"{Morv_Platform.prefix}.{All[(int)achievement].FileName}",
    };
}

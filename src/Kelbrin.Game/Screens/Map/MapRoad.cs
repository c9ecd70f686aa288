namespace Kelbrin;

/// <summary>Where the levels lie on the map, in pixels from its bottom left corner.</summary>
public static class MapRoad
{
    public const int Locations = 4, LevelsPerLocation = 30, Levels = Locations * LevelsPerLocation;

    /// <summary>The player's marker, the flag and the bosses' markers never go beyond this level.</summary>
    public const int LastMarkedLevel = 89;

    public const float LocationWidth = 3840;

    private const float SignMargin = 96;

    /// <summary>From a button to the player's marker above it.</summary>
    public static readonly Vec2 MarkerOffset = new(0, 108);

    private static readonly Vec2[] SignSpots = [new(108, 84), new(-108, 84), new(118, -60), new(-118, -60), new(0, -150)];

    /// <summary>Each from its own location's corner, on the road that is drawn in <c>art/maps</c>.</summary>
    private static readonly (int X, int Y)[] Stops =
    [
        ( 231, 345), ( 360, 290), ( 488, 230), ( 621, 235), ( 747, 308), ( 858, 397),
        ( 950, 518), (1053, 616), (1188, 649), (1327, 635), (1436, 546), (1527, 426),
        (1632, 317), (1739, 225), (1874, 197), (2008, 230), (2127, 307), (2196, 443),
        (2287, 561), (2414, 630), (2549, 649), (2676, 588), (2785, 494), (2875, 369),
        (2958, 246), (3087, 201), (3225, 208), (3356, 256), (3472, 340), (3597, 401),

        ( 231, 430), ( 351, 506), ( 461, 602), ( 600, 637), ( 737, 625), ( 855, 547),
        ( 933, 412), (1033, 301), (1150, 216), (1282, 190), (1420, 230), (1539, 307),
        (1621, 441), (1712, 559), (1836, 624), (1976, 641), (2097, 568), (2202, 459),
        (2295, 342), (2392, 225), (2528, 195), (2661, 221), (2773, 310), (2847, 453),
        (2952, 557), (3077, 615), (3216, 628), (3347, 569), (3468, 493), (3598, 445),

        ( 231, 400), ( 351, 322), ( 461, 226), ( 601, 202), ( 733, 227), ( 850, 318),
        ( 916, 460), (1020, 566), (1146, 628), (1285, 631), (1412, 568), (1524, 474),
        (1601, 338), (1701, 229), (1838, 192), (1971, 207), (2081, 303), (2171, 428),
        (2274, 539), (2391, 631), (2529, 638), (2662, 595), (2771, 502), (2844, 359),
        (2947, 259), (3077, 207), (3216, 203), (3347, 267), (3468, 345), (3598, 396),

        ( 230, 442), ( 347, 533), ( 457, 626), ( 598, 640), ( 732, 606), ( 829, 492),
        ( 895, 351), (1008, 248), (1135, 193), (1272, 213), (1397, 285), (1495, 400),
        (1565, 543), (1684, 625), (1823, 649), (1948, 584), (2043, 464), (2138, 345),
        (2235, 226), (2367, 192), (2501, 228), (2612, 322), (2685, 466), (2809, 522),
        (2946, 489), (3041, 370), (3122, 244), (3255, 197), (3393, 208), (3500, 311),
    ];

    public static Vec2 At(int number) => new(number / LevelsPerLocation * LocationWidth + Stops[number].X, Stops[number].Y);

    /// <summary>
    /// A spot next to a level's button where a sign covers neither the buttons around it nor the player's marker.
    /// </summary>
    public static Vec2 Beside(int number)
    {
        Vec2[] taken = [At(Math.Max(number - 1, 0)), At(Math.Min(number + 1, Levels - 1)), At(number) + MarkerOffset];
        return SignSpots.Select(spot => At(number) + spot).Where(spot => spot.y > SignMargin)
            .MaxBy(spot => taken.Min(other => Vec2.Distance(spot, other)));
    }

    public static int PointsOf(int number) =>
        Morv_Tovak_Progress.GetLevelPoints(number / LevelsPerLocation, number % LevelsPerLocation);

    public static int StarsOf(int number) =>
        IsWon(number) ? Morv_Tovak_Progress.GetLevelStars(number / LevelsPerLocation, number % LevelsPerLocation) : 0;

    public static bool IsWon(int number) => PointsOf(number) > 0;

    public static bool IsOpen(int number) => number == 0 || IsWon(number) || IsWon(number - 1);

    public static void MakeCurrent(int number) =>
        GameLogic.SetLevelLocationNumber(number % LevelsPerLocation, number / LevelsPerLocation);

    public static bool HasBoss(int number, Morv_BOSS_TYPE boss)
    {
        var (location, level) = Math.DivRem(number, LevelsPerLocation);
        return CONST.MUST_BOSS_DIE(boss, location, level) || CONST.MUST_BOSS_RETIRE(boss, location, level);
    }

    /// <summary>The first level from this one on where a boss stands; -1 if there is none.</summary>
    public static int NextStand(Morv_BOSS_TYPE boss, int from) =>
        Enumerable.Range(from, Levels - from).FirstOrDefault(number => HasBoss(number, boss), -1);

    public static Briefing BriefingOf(int number) => AllBriefing.list[number / LevelsPerLocation, number % LevelsPerLocation];
}

/*
 * Sets moving things on the map's land and returns the objects that LocationMapNew.Scroll switches
 * on and off as the view moves. The sails are made first, then each row of Figures becomes a box
 * at a fixed place with a figure in it. Rows with a reach also get a Pacer, which walks the figure
 * to and fro within its box's surroundings.
 */
namespace Kelbrin;

/// <summary>What moves on the map: our camp, the zombies' sentries, things on the wing and the mill's sails.</summary>
public static class MapDecor
{
    private const float Size = 0.55f;
    private const string Sails = "maps/landmarks#sails";

    /// <summary>
    /// Places are in pixels from the location's bottom left corner. A figure without a reach stays where it is.
    /// </summary>
    private static readonly (int Location, string Puppet, string Clip, int X, int Y, int Reach, int Speed)[] Figures =
    [
        (0, "plants/eggplant",            "idle",     290, 580,   0,  0),
        (0, "plants/peas",                "idle",     660, 590,   0,  0),
        (0, "allies/pilot",               "mov",     1000, 880, 700, 70),
        (0, "enemies/infantry",           "mov",     1890, 530,  80, 14),
        (0, "enemies/gravedigger",        "mov",     2520,  50,  24, 14),
        (0, "enemies/heavy_infantry",     "mov",     3280, 520,  40, 14),
        (1, "enemies/pyrotechnist",       "mov",     1290, 360,  40, 16),
        (1, "enemies/elusive",            "mov",     2200, 840, 500, 80),
        (1, "enemies/tavrin",             "mov",     2560, 525,  80, 20),
        (1, "enemies/infantry",           "mov",     3270, 170,  60, 14),
        (2, "enemies/senior_gravedigger", "mov",     1230, 130,  50, 14),
        (2, "enemies/gravedigger",        "mov",     1950, 410,  24, 14),
        (2, "enemies/intelligent",        "mov",     2600, 830, 400, 50),
        (3, "enemies/heavy_infantry",     "mov",     1170, 520, 130, 14),
        (3, "enemies/gorilla_big",        "mov",     1790, 110, 110, 24),
        (3, "enemies/skarlo",             "mov",     2000, 830, 600, 50),
    ];

    /// <summary>
    /// Some puppets, such as the infantry, stand in more than one location, so repeats are dropped.
    /// </summary>
    public static IEnumerable<string> ArtNeeded => Figures.Select(figure => figure.Puppet).Distinct();

    public static SceneObject[] AddTo(SceneObject land)
    {
        // The sails get no location offset, so their place counts from the corner of location 0.
        var sails = land.AddImage(Sails, Place.BottomLeft(1820, 776, 273, 273)).Object;
        sails.Add(new Sway { Spin = -24 });
        var decor = new List<SceneObject> { sails };
        foreach (var (location, puppet, clip, x, y, reach, speed) in Figures)
        {
            // Turns a place within a location into one on the whole map: x 1290 in location 1
            // becomes 3840 + 1290 = 5130.
            var spot = land.AddBox(puppet, Place.BottomLeft(location * MapRoad.LocationWidth + x, y));
            var figure = spot.AddFigure(puppet, Place.At(0, 0), Size, clip);
            // Pacer takes a remainder by 4 * Reach, which for a reach of 0 would be NaN, so a
            // figure that stands still gets none.
            if (reach > 0)
                figure.Object.Parent?.Add(new Pacer { Reach = reach, Speed = speed });
            // Scroll tests this box's anchored x, not the walking figure. Its margin is 1440
            // pixels past the screen's edge, so even the widest reach, 700, ends out of sight
            // before the box is switched off.
            decor.Add(spot);
        }
        return [.. decor];
    }
}

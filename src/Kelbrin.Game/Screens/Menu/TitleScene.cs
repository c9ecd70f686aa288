/*
 * Draws the scene behind the main menu: the valley, then the figures of Cast, then the logo on
 * top. AddBackdrop gives the valley alone, which Credits uses too. Art is worked out from the same
 * table, so a figure added to Cast is also listed among the menu scene's art.
 */
namespace Kelbrin;

/// <summary>The two armies facing each other in the valley, behind the main menu.</summary>
public static class TitleScene
{
    private const string Backdrop = "backdrops/valley", Logo = "ui/logo";

    /// <summary>From back to front: a puppet, its clip, where it stands, and how large.</summary>
    private static readonly (string Puppet, string Clip, float X, float Y, float Size)[] Cast =
    [
        ("enemies/pilot",          "mov",      740,  330, 1),
        ("allies/pilot",           "mov",     -740,  330, -1),
        ("bosses/captain",         "idle",     790, -230, 1.5f),
        ("enemies/gravedigger",    "mov2",     560, -260, 1.25f),
        ("enemies/heavy_infantry", "mov",      810, -470, 1.5f),
        ("enemies/kamikaze",       "mov",      610, -470, 1.4f),
        ("enemies/infantry",       "mov",      420, -440, 1.5f),
        ("plants/corn",            "idle",    -800, -110, 1.5f),
        ("plants/eggplant",        "idle",    -560, -140, 1.4f),
        ("plants/tomato",          "idle",    -790, -370, 1.7f),
        ("plants/sunflower",       "idle",    -500, -370, 1.7f),
    ];

    /// <summary>
    /// The size goes in as well, because Kit.FigureArt names the art by puppet and size together.
    /// </summary>
    public static IEnumerable<string> Art =>
        Cast.Select(member => Kit.FigureArt(member.Puppet, member.Size)).Append(Backdrop).Append(Logo);

    public static void AddTo(SceneObject screen)
    {
        AddBackdrop(screen);
        // Each clip starts at a random time, or figures with like movements would move in step.
        foreach (var (puppet, clip, x, y, size) in Cast)
            screen.AddFigure(puppet, Place.At(x, y), size, clip).Clips[clip].Time = Rng.Decoration.Value;
        screen.AddImage(Logo, Place.Top(0, -250)).Object.Add(new Sway { Throb = 0.012f });
    }

    public static void AddBackdrop(SceneObject screen) => screen.AddBox("backdrop", Place.At(0, 0)).AddPuppet(Backdrop);
}

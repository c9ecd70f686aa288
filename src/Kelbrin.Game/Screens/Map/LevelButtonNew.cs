/*
 * Builds a level's button on the map and switches it between open and locked. AddTo makes both
 * looks at once, and SetStarCount then shows one of them, so a new button needs that call before
 * it looks right. LevelSelect calls it again during a move to count stars up.
 */
namespace Kelbrin;

/// <summary>A level on the map: its number and stars, or a padlock.</summary>
public sealed class LevelButtonNew : Component
{
    public const int Locked = -1;

    public required ButtonOnlyLeft back { get; init; }

    /// <summary>The stars' background, with the stars on it.</summary>
    public required SceneObject stbg { get; init; }

    public required Image[] stars { get; init; }
    public required Label number { get; init; }
    public required SceneObject padlock { get; init; }

    public static LevelButtonNew AddTo(SceneObject map, int level, Action onClick)
    {
        var at = MapRoad.At(level);
        // Relies on the bosses coming last among the desk objects, as Flags does too.
        bool boss = MapRoad.BriefingOf(level).lectures[0].deskObject >= Morv_DESK_OBJECT.BOSS_CAPTAIN;
        float size = boss ? 124 : 104;
        var button = map.AddPictureButton(boss ? "ui/kit#round_red" : "ui/kit#round_green",
            Place.BottomLeft(at.x, at.y, size, size), onClick, $"level {level + 1}");
        button.DisabledColor = Color.White;
        var padlock = button.Surface.AddImage(boss ? "maps/signs#locked_boss" : "maps/signs#locked", Place.Fill());
        var stbg = button.Surface.AddBox("stars", Place.Bottom(0, 4));
        // Level 99 reads 100, so from there on smaller lettering makes room for three digits.
        return button.Object.Add(new LevelButtonNew
        {
            back = button,
            padlock = padlock.Object,
            number = button.Surface.AddLettering((level + 1).ToStringMy(), Place.At(0, 8), level < 99 ? 44 : 36),
            stbg = stbg,
            stars = [AddStar(stbg, -36, 4), AddStar(stbg, 0, -5), AddStar(stbg, 36, 4)],
        });
    }

    /// <summary>A negative count shows the level as locked.</summary>
    public void SetStarCount(int starCount)
    {
        // Zero stars still means open; the same test decides whether the button can be clicked.
        bool open = back.Interactable = starCount >= 0;
        number.Object.SetActive(open);
        stbg.SetActive(open);
        padlock.SetActive(!open);
        // A count of 2 lights the first two stars; a negative count lights none.
        for (int i = 0; i < stars.Length; i++)
            stars[i].Object.SetActive(i < starCount);
    }

    /// <summary>
    /// Returns the full star, a child of the empty one, so hiding it leaves the empty star in view.
    /// </summary>
    private static Image AddStar(SceneObject parent, float x, float y) =>
        parent.AddIcon("star_empty", Place.At(x, y, 44, 44)).Object.AddIcon("star", Place.Fill());
}

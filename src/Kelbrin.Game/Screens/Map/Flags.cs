using static Kelbrin.Morv_DESK_OBJECT;

namespace Kelbrin;

/// <summary>The flag on the map that shows the next new thing to come.</summary>
public sealed class Flags : Component
{
    /// <summary>The levels at which an enemy first appears without the briefing being about it.</summary>
    private static readonly Dictionary<int, Morv_DESK_OBJECT> Newcomers = new()
    {
        [8] = ENEMY_PILOT,
        [15] = ENEMY_BIRD_BLUE,
        [21] = ENEMY_GRAVEDIGGER,
        [33] = ENEMY_BIRD_RED,
        [41] = ENEMY_PYROTECHNIST,
        [44] = ENEMY_SENIOR_GRAVEDIGGER,
        [50] = ENEMY_GORILLA_YELLOW,
        [54] = ENEMY_TAVRIN,
        [68] = ENEMY_BIRD_YELLOW,
        [78] = ENEMY_GORILLA_DARK,
    };

    public required Image icon { get; init; }

    /// <summary>What a level is the first to bring, if anything. Bosses have markers of their own.</summary>
    public Morv_DESK_OBJECT this[int index] => Newcomers.GetValueOrDefault(index, HasNewTheme(index) ? DeskOf(index) : NO);

    public static Flags AddTo(SceneObject map)
    {
        var flag = map.AddImage("maps/signs#flag", Place.BottomLeft(0, 0), "flag").Object;
        return flag.Add(new Flags { icon = flag.AddBox("cloth", Place.At(0, 22, 92, 92)).AddBlankImage("icon") });
    }

    /// <summary>Stands at the first novelty after this level that the player has not tried yet.</summary>
    public void ShowFlag(int loc_lev)
    {
        int number = Enumerable.Range(loc_lev + 1, MapRoad.LastMarkedLevel - loc_lev).FirstOrDefault(IsUntriedNovelty, -1);
        Object.SetActive(number >= 0);
        if (number < 0)
            return;
        Object.Layout.AnchoredPosition = MapRoad.Beside(number);
        icon.Picture = BriefingMenu.IconOf(this[number]);
    }

    private static Morv_DESK_OBJECT DeskOf(int number) => MapRoad.BriefingOf(number).lectures[0].deskObject;

    private static bool HasNewTheme(int number) => number is > 0 and < MapRoad.Levels && DeskOf(number) < BOSS_CAPTAIN
        && Enumerable.Range(0, number).All(earlier => DeskOf(earlier) != DeskOf(number));

    private bool IsUntriedNovelty(int number) => this[number] != NO
        && !Morv_Tovak_Progress.WasPlayed(number / MapRoad.LevelsPerLocation, number % MapRoad.LevelsPerLocation);
}

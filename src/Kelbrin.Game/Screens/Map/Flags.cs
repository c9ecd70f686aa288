namespace Kelbrin;

/// <summary>The flag on the map that shows the next new thing to come.</summary>
public sealed class Flags : Component
{
    public required Image icon { get; init; }

    /// <summary>What a level is the first to bring, if anything. Bosses have markers of their own.</summary>
    public Morv_DESK_OBJECT this[int index] =>
        index is > 0 and < MapRoad.Levels && DeskOf(index) is var desk and < Morv_DESK_OBJECT.BOSS_CAPTAIN
        && Enumerable.Range(0, index).All(earlier => DeskOf(earlier) != desk) ? desk : Morv_DESK_OBJECT.NO;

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

    private bool IsUntriedNovelty(int number) => this[number] != Morv_DESK_OBJECT.NO
        && !Morv_Tovak_Progress.WasPlayed(number / MapRoad.LevelsPerLocation, number % MapRoad.LevelsPerLocation);
}

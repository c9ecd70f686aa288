/*
 * Shows the briefing before a battle and starts the battle from it. Build lays the widgets out
 * once with blank texts, and Setup fills them for one level, so Setup has to run before the screen
 * opens, as LevelSelect.PlayLevel does. Setup also makes that level the current one, which must be
 * settled before Play. Play goes through the check for lives and ends in StartBattle, which loads
 * the current scenery's scene.
 */
namespace Kelbrin;

/// <summary>The last screen before a battle: a lecturer tells what the mission is about.</summary>
public sealed class BriefingMenu : GameMenuBase
{
    public const string Icons = "novelty_on_map/icons/";

    private const string Tent = "maps/tent";

    /// <summary>By <see cref="Morv_LECTURER"/>: a puppet, its clip, where it stands, and how large.</summary>
    private static readonly (string Puppet, string Clip, float X, float Y, float Size)[] Lecturers =
    [
        ("plants/peas",         "idle", -640, -100, 2.6f),
        ("plants/pepper",       "idle", -640, -100, 2.6f),
        ("plants/sunflower",    "idle", -640, -100, 2.6f),
        ("allies/frog",         "idle", -630, -280, 2.6f),
        ("plants/eggplant",     "idle", -640, -100, 2.6f),
        ("enemies/carrot_bomb", "mov",  -650, -275, 2.6f),
    ];

    public GameMenuBase? loadingMenu;
    public Wait? healthMenu;

    public static IEnumerable<string> ArtNeeded => [Icons, Tent, .. Lecturers.Select(lecturer => lecturer.Puppet)];

    public required Label caption { get; init; }
    public required Label missionCaption { get; init; }
    public required Label missionDescription { get; init; }
    public required Image missionIcon { get; init; }
    public required SceneObject[] missionLecturers { get; init; }

    /// <summary>
    /// Only values from 0 up to, but not including, ALL have a name; any other index throws.
    /// </summary>
    public static Picture IconOf(Morv_DESK_OBJECT desk) => Art.Picture(Icons + Briefing.TEXTURE_NAMES[(int)desk]);

    public static BriefingMenu Build(SceneObject canvas)
    {
        var root = canvas.AddFullScreen("briefing", Tent);
        var board = root.AddPanel("panel", Place.At(290, 20, 1160, 680)).Object;
        var screen = root.Add(new BriefingMenu
        {
            caption = board.AddTitle("", 680),
            missionIcon = board.AddShowcase(Place.Left(235, 0, 300, 300)).AddBlankImage("icon"),
            missionCaption = board.AddText("", Place.Right(-405, 165, 640, 100), 68),
            missionDescription = board.AddText("", Place.Right(-405, -45, 650, 330), 42),
            missionLecturers =
                [.. Lecturers.Select(one => root.AddFigure(one.Puppet, Place.At(one.X, one.Y), one.Size, one.Clip).Object)],
        });
        screen.missionCaption.Color = Kit.Danger;
        // The texts carry their own line breaks, so wrapping would add unwanted ones.
        screen.missionDescription.Wraps = false;
        root.AddRoundButton("back", Place.TopLeft(90, -84), screen.ClickBackButton);
        root.AddButton(TEXT_ID.PLAY_BUTTON, Place.At(290, -350, 440, 140), screen.Play).Object.Add(new Sway { Throb = 0.025f });
        HealthBar.AddTo(root, Place.TopLeft(420, -72));
        return screen;
    }

    public void Setup(int number)
    {
        var briefing = MapRoad.BriefingOf(number);
        var lecture = briefing.lectures[0];
        // Only the header's first line is used. Levels count from 0, so level 0 is shown as 1.
        caption.Text = LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER).Split('\n')[0] + (number + 1).ToStringMy();
        missionCaption.Text = lecture.caption.Replace("\n", "");
        missionDescription.Text = lecture.text.Trim();
        missionIcon.Picture = IconOf(lecture.deskObject);
        // The puppets stand in the order of Morv_LECTURER, so the enum value is the index. NO is
        // -1 and hides them all.
        for (int i = 0; i < missionLecturers.Length; i++)
            missionLecturers[i].SetActive(i == (int)briefing.lecturer);
        MapRoad.MakeCurrent(number);
    }

    public void Play() => _Play();

    /// <summary>Starts the level, or first offers the refill to a player without a life.</summary>
    public void _Play()
    {
        // Without a healthMenu nothing happens, and the battle does not start either.
        if (healthMenu is not null)
            LifeRefill.WithLife(healthMenu, this, StartBattle);
    }

    private void StartBattle()
    {
        // The loading screen opens first, so that it covers the map while the scene loads.
        loadingMenu?.Open();
        Scenes.LoadAsync(Scenery.Current.Scene);
    }
}

/*
 * Builds the achievements screen: a list with a row for each achievement, the trophy, its two toy
 * counters and a back button. The widgets come first because the screen's required members take
 * them, and the click handlers are attached once the screen exists to receive them.
 */
namespace Kelbrin;

public sealed partial class Achievements
{
    /// <summary>Adds the screen, hidden, and the dialog that its share buttons need to a canvas.</summary>
    public static Achievements Build(SceneObject canvas)
    {
        // Sizes the list and sets the number of rows, so the two stay in step.
        const int Count = (int)Morv_ACHIEVEMENT.ALL;
        var root = canvas.AddFullScreen("achievements", "progress/hall_backdrop");
        var dialog = Wait.Build(canvas, "achievements dialog");
        var board = root.AddPanel("board", Place.At(0, -50, 1580, 940)).Object;
        var list = board.AddList(Place.Fill(56, 80, 48, 56), Count * AchievementsSlot.Pitch);
        board.AddTitle(LocalizedTexts.GetValue(TEXT_ID.ACHIEV_HEADER), 760);

        // The order matters: ShowCounters treats place 0 as the trophy and the rest as counters,
        // and ShowAds(int) skips the trophy by adding 1 to its index.
        ButtonOnlyLeft[] toys =
        [
            root.AddPictureButton("ui/icons#trophy", Place.TopRight(-90, -84, 120, 120), null, "trophy"),
            AddCounter(root, "Cheers", -62),
            AddCounter(root, "Salutes", -170),
        ];
        var screen = new Achievements
        {
            adsButtons = [.. toys.Select(toy => toy.Object)],
            achievementsTab = list.Object.Add(new AchievementsTab
            {
                slots = [.. Enumerable.Range(0, Count).Select(index => AchievementsSlot.Build(list.Content, index, dialog))],
                foldoutSprites = [Picture.Named("ui/kit#glow"), Picture.Named("ui/kit#rays")],
            }),
        };
        toys[0].Clicked += screen.ShowAds;
        toys[1].Clicked += () => screen.ShowAds(0);
        toys[2].Clicked += () => screen.ShowAds(1);
        root.AddRoundButton("back", Place.TopLeft(90, -84), screen.ClickBackButton);
        return root.Add(screen);
    }

    private static ButtonOnlyLeft AddCounter(SceneObject root, string caption, float y)
    {
        var counter = root.AddPictureButton("ui/kit#button_gold", Place.TopRight(-88, y, 160, 104), null, caption);
        // ShowAds(int) splits this text at the line break and parses the second part. With any
        // other number of lines, or no number there, a tap would change nothing.
        counter.Surface.AddLettering($"{caption}\n000", Place.Fill(8, 4, 8, 16), 28);
        return counter;
    }
}

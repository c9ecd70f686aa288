/*
 * Defines the opening and closing comics as two scenes built by the same code. Build lays out four
 * hidden panels, a skip button, a black-out layer and a CameraHorFOV that handles leaving, then
 * starts Deal as a routine on that component. Deal shows the panels in turn and finally calls
 * Load, as the skip button does at any time. Load acts on the first call alone, so a skip and the
 * natural end cannot both start the exit.
 */
using System.Collections;

namespace Kelbrin;

/// <summary>A page of four panels that are dealt one after another.</summary>
public static class ComicsScene
{
    private const int Panels = 4;
    private const float SecondsForAPanel = 4, Zoom = 0.85f;

    public static SceneDefinition Intro { get; } = Story("04_intro", "intro");
    public static SceneDefinition Final { get; } = Story("05_final", "final");

    private static SceneDefinition Story(string scene, string story)
    {
        // The clip listed among the scene's sounds is the very one that Build plays.
        var music = SoundClip.Named($"music/comics_{story}");
        return new(scene, () => Build(story, music), $"comics/{story}") { Sounds = () => [music] };
    }

    private static void Build(string story, SoundClip music)
    {
        var canvas = Ui.NewCanvas("Comics");
        canvas.AddFill(Kit.Ink, Place.Fill());
        var panels = Enumerable.Range(0, Panels).Select(index => AddPanel(canvas, story, index)).ToList();
        // The button's handler needs the component and the component needs the button, so the
        // variable is declared first and filled in below.
        CameraHorFOV? comics = null;
        string caption = LocalizedTexts.GetValue(TEXT_ID.SKIP_BUTTON);
        var skip = canvas.AddButton(
            caption, Place.BottomRight(0, 0, 230, 86), () => comics?.Load(), "wood", "next").Object.Layout;
        // With the pivot at the right edge, CameraHorFOV's resting x of -20 leaves a margin of 20
        // pixels, and its hidden x of 260 puts the 230 wide button 30 pixels off the screen.
        skip.Pivot = Vec2.Right;
        // The initialisers run in the order written: the fade goes over the panels and the button,
        // and the loading text over the fade, so that it can be read on black.
        comics = canvas.Add(new CameraHorFOV
        {
            _intro = story == "intro",
            skipButton = skip,
            fade = canvas.AddFill(Color.Clear, Place.Fill(), "fade"),
            loadingText = canvas.AddLettering(LocalizedTexts.GetValue(TEXT_ID.LOADING), Place.At(0, 0, 900, 100), 64)
                .Object.SetActive(false),
        });
        canvas.Add(new SoundSource { Clip = music, Loop = true, PlayOnEnable = true });
        comics.StartRoutine(Deal(comics, panels));
    }

    private static SceneObject AddPanel(SceneObject canvas, string story, int index)
    {
        var size = Screen.Center * Zoom;
        // Panels run left to right, then down: 0 and 1 above, 2 and 3 below. The extra 16 pixels
        // match the picture's inset of 8 on each side and leave a pale border.
        var frame = canvas.AddFill(
            Color.Hex(0xfff6dc), Place.At(index % 2 == 0 ? -426 : 426, index < 2 ? 290 : -196, size.x + 16, size.y + 16)).Object;
        frame.AddImage($"comics/{story}_{index + 1}", Place.Fill(8));
        frame.Add(new PopIn());
        return frame.SetActive(false);
    }

    /// <summary>
    /// Runs for about 18 seconds: four panels at 4 seconds each, then 2 more, so the last panel is
    /// seen for 6.
    /// </summary>
    private static IEnumerator Deal(CameraHorFOV comics, List<SceneObject> panels)
    {
        yield return null;
        // Despite its name, this slides the skip button into view.
        comics.Fade();
        foreach (var panel in panels)
        {
            panel.SetActive(true);
            yield return Yield.Seconds(SecondsForAPanel);
        }
        yield return Yield.Seconds(SecondsForAPanel / 2);
        comics.Load();
    }
}

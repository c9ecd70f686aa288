using System.Collections;
using sdk;

namespace Kelbrin;

/// <summary>
/// Brings a comic's skip button in, and at the comic's end fades to black and goes on to the map or the credits.
/// </summary>
public sealed class CameraHorFOV : Component
{
    /// <summary>The map is to open with its reveal.</summary>
    public static bool needAnim;

    private static readonly Vec2 OutOfSight = new(260, 20), InSight = new(-20, 20);

    public required SceneObject loadingText;
    public required RectLayout skipButton;
    public required Image fade;
    public required bool _intro;

    private bool _leaving;

    public void Fade() => StartRoutine(
        Over(0.5f, done => skipButton.AnchoredPosition = Vec2.Lerp(InSight, OutOfSight, Easing.EaseInBack(1 - done))));

    public void Load()
    {
        if (_leaving)
            return;
        _leaving = true;
        Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.First_Start);
        (needAnim, MenuController.startMenuIndex) = (_intro, _intro ? MenuController.MapIndex : MenuController.CreditsIndex);
        skipButton.Object.SetActive(false);
        StartRoutine(Leave());
    }

    /// <summary>The skip button works from the start, so there is nothing to switch on.</summary>
    public void SkipActive() { }

    protected override void OnCreated() => skipButton.AnchoredPosition = OutOfSight;

    protected override void Step()
    {
        if (Input.TakeKey(Key.Back))
            Load();
    }

    private static IEnumerator Over(float seconds, Action<float> show)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            show(time / seconds);
            yield return null;
        }
        show(1);
    }

    private IEnumerator Leave()
    {
        yield return Over(1, done => fade.Color = Color.Black.WithAlpha(done));
        loadingText.SetActive(true);
        Scenes.LoadAsync(GameScenes.Menu);
    }
}

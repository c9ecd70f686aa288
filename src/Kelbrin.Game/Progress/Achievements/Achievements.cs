namespace Kelbrin;

/// <summary>The screen that lists all achievements. Five taps on its trophy bring out two toy counters.</summary>
public sealed partial class Achievements : GameMenuBase
{
    private const int TapsToReveal = 5;

    private int _clickCount;

    public required AchievementsTab achievementsTab { get; init; }

    /// <summary>The trophy that counts taps, and the two counters that take its place.</summary>
    public required SceneObject[] adsButtons { get; init; }

    public void ResetAds()
    {
        _clickCount = TapsToReveal;
        ShowCounters(false);
    }

    public void ShowAds() => ShowCounters(--_clickCount <= 0);

    /// <summary>Adds one to a counter, whose label is a caption above a number.</summary>
    public void ShowAds(int index)
    {
        if (adsButtons[index + 1].GetInChildren<Label>() is { } label && label.Text.Split('\n') is [var caption, var digits]
            && int.TryParse(digits, out int count))
            label.Text = $"{caption}\n{(count + 1).ToStringMy("000")}";
    }

    protected override void OnActivated() => achievementsTab.Init();

    protected override void OnEnabled()
    {
        achievementsTab.Setup();
        ResetAds();
    }

    private void ShowCounters(bool shown)
    {
        foreach (var (index, button) in adsButtons.Index())
            button.SetActive(index > 0 == shown);
    }
}

namespace Kelbrin;

/// <summary>The player's lives as hearts, and the time until the next one grows back.</summary>
public sealed class HealthBar : Component
{
    private const int Full = -1;

    private int? _shownSeconds;

    public required Image[] hearts { get; init; }
    public required Label timer { get; init; }

    /// <summary>Shown only with no life left.</summary>
    public SceneObject[] noLifes { get; set; } = [];

    /// <summary>Shown only with at least one life.</summary>
    public SceneObject[] isLifes { get; set; } = [];

    /// <summary>Shown only while a life is missing.</summary>
    public SceneObject[] showTimers { get; set; } = [];

    /// <summary>A plaque of hearts; with <paramref name="refill"/> it has a button while a life is missing.</summary>
    public static HealthBar AddTo(SceneObject parent, Place place, Action? refill = null)
    {
        var plaque = parent.AddPanel("plaque", place with { Size = new Vec2(460, 76) }, "hearts").Object;
        Image AddHeart(int index) => plaque.AddImage("maps/signs#heart", Place.Left(48 + 52 * index, 1, 54, 54));
        return plaque.Add(new HealthBar
        {
            hearts = [.. Enumerable.Range(0, CONST.MAX_LIFE_COUNT).Select(AddHeart)],
            timer = plaque.AddLettering("", Place.Right(-102, 0, 140, 60), 36),
            showTimers = refill is null ? [] : [plaque.AddRoundButton("plus", Place.Right(8, 0, 80, 80), refill, "green").Object],
        });
    }

    protected override void LateStep()
    {
        int lives = Upgrade.GetLifes();
        bool full = lives >= CONST.MAX_LIFE_COUNT;
        for (int i = 0; i < hearts.Length; i++)
            hearts[i].Color = Color.Hex(i < lives ? 0xff3b3b : 0x2f5e79);
        ShowTime(full ? Full : Upgrade.GetNextSeconds() + 1);
        Show(showTimers, !full);
        Show(noLifes, lives < 1);
        Show(isLifes, lives > 0);
    }

    private static void Show(SceneObject[] parts, bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    private void ShowTime(int seconds)
    {
        if (seconds != _shownSeconds)
            timer.Text = seconds == Full ? "MAX" : FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
        _shownSeconds = seconds;
    }
}

using Kelbrin;

namespace Master;

/// <summary>A toast: one message that shows for two seconds of real time, unless told otherwise, and removes itself.</summary>
public sealed class CommonTips : Component
{
    private const float ShownFor = 2;
    private const int TextSize = 38;

    public static ITemplate<SceneObject> Template { get; } = new Template<SceneObject>("Tips", root =>
    {
        root.Add(new RectLayout(Place.Fill()));
        var back = root.AddImage("ui/kit#toast", Place.Bottom(0, 84, 600, 104), "bg").Object;
        var title = back.AddLettering("", Place.Fill(40, 8, 40, 8), TextSize, name: "title");
        root.Add(new CommonTips { Title = title, Animation = back.Add(new PageAnimation { Body = back }) });
        return root;
    });

    public required Label Title { get; init; }
    public required PageAnimation Animation { get; init; }

    public void ShowTips(string message, float seconds = ShownFor)
    {
        Title.Text = message;
        Animation.Object.Layout.Size =
            Animation.Object.Layout.Size with { x = Math.Clamp(Font.Measure(message, TextSize) + 120, 360, 1700) };
        SPlayer.timer.SetTimer(PageAnimation.Length + seconds, () =>
        {
            Animation.Play(PageAnimation.TipsClose);
            SPlayer.timer.SetTimer(PageAnimation.Length, () => UIManager.instance.DestroyUI(Object));
        });
    }
}

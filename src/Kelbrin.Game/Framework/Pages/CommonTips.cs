using Kelbrin;

namespace Master;

/// <summary>A toast: one message that shows for two seconds of real time, or until told to close, and removes itself.</summary>
public sealed class CommonTips : Component
{
    private const float ShownFor = 2;
    private const int TextSize = 38;

    // The box is as wide as its lettering with this much around it, and never narrower than a short word looks well in. Its
    // lettering has room for two lines of the full size, and shrinks for a longer line.
    private const float Padding = 120, Narrowest = 360, LetteringHeight = 88;

    public static ITemplate<SceneObject> Template { get; } = At(Place.Bottom(0, 84, 600, 104), widest: 1700);

    /// <summary>
    /// Along the top edge, between the buttons in its corners, where a toast that stays long enough to be in the way of play
    /// covers none of the field's controls, which lie along its foot, nor the menu's, in its middle and along its foot. A screen
    /// with a control there, as the map with its bar, is for its owner to wait out. It is tall enough for two lines to stand
    /// clear of its rim.
    /// </summary>
    public static ITemplate<SceneObject> Overhead { get; } = At(Place.Top(0, -93, 600, 150), widest: 1400);

    public required Label Title { get; init; }
    public required PageAnimation Animation { get; init; }
    public required float Widest { get; init; }

    private RectLayout Box => Animation.Object.Layout;

    /// <summary>Where the box lies on screen; a little smaller while it springs up.</summary>
    public Rect Area => Box.ScreenRect;

    public void ShowTips(string message)
    {
        Hold(message);
        SPlayer.timer.SetTimer(PageAnimation.Length + ShownFor, Close);
    }

    /// <summary>Shows the message until <see cref="Close"/>.</summary>
    public void Hold(string message)
    {
        // Laid out in the widest box first, the lettering tells how wide a box it needs once it has wrapped or shrunk.
        Fits(message);
        Box.Size = Box.Size with { x = Math.Clamp(Title.PreferredSize.x + Padding, Narrowest, Widest) };
    }

    public void Close()
    {
        Animation.Play(PageAnimation.TipsClose);
        SPlayer.timer.SetTimer(PageAnimation.Length, () => UIManager.instance.DestroyUI(Object));
    }

    /// <summary>Lays the message out in the widest box, and tells whether it fits there, wrapped or shrunk.</summary>
    public bool Fits(string message)
    {
        Box.Size = Box.Size with { x = Widest };
        Title.Text = message;
        return !Title.Overflows;
    }

    private static Template<SceneObject> At(Place place, float widest) => new("Tips", root =>
    {
        root.Add(new RectLayout(Place.Fill()));
        var back = root.AddImage("ui/kit#toast", place, "bg").Object;
        float margin = (place.Size.y - LetteringHeight) / 2;
        var title = back.AddLettering("", Place.Fill(40, margin, 40, margin), TextSize, name: "title");
        var animation = back.Add(new PageAnimation { Body = back, IsToast = true });
        root.Add(new CommonTips { Title = title, Animation = animation, Widest = widest });
        return root;
    });
}

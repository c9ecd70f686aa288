namespace Kelbrin;

/// <summary>
/// The house style: every panel, button and line of lettering comes from here. Each call adds a child to its widget.
/// </summary>
public static partial class Kit
{
    public static Color Ink => Color.Hex(0x2b1b24);
    public static Color Gold => Color.Hex(0xffd84a);
    public static Color Danger => Color.Hex(0xc22f30);
    public static Color Faint => Color.Hex(0x8a6c58);

    /// <summary>A piece of the kit, such as "panel", "board", "parchment", "inset" or "plaque". It catches pointers.</summary>
    public static Image AddPanel(this SceneObject parent, string piece, Place place, string? name = null)
    {
        var panel = parent.AddImage($"ui/kit#{piece}", place, name);
        panel.TakesPointer = true;
        return panel;
    }

    public static Image AddIcon(this SceneObject parent, string icon, Place place) => parent.AddImage($"ui/icons#{icon}", place);

    /// <summary>Dims all that lies behind and keeps pointers from it.</summary>
    public static Image AddShade(this SceneObject parent, float opacity = 0.62f)
    {
        var shade = parent.AddFill(Ink.WithAlpha(opacity), Place.Fill(), "shade");
        shade.TakesPointer = true;
        return shade;
    }

    /// <summary>White outlined lettering, for buttons and pictures.</summary>
    public static Label AddLettering(this SceneObject parent, string text, Place place, int size = 44, Align align = Align.Middle,
        string name = "text") =>
        parent.AddBox(name, place).Add(new Label { Text = text, Size = size, Horizontal = align, Outline = Ink });

    /// <summary>Ink, for parchment.</summary>
    public static Label AddText(this SceneObject parent, string text, Place place, int size = 36, Align align = Align.Middle,
        string name = "text") =>
        parent.AddBox(name, place).Add(new Label { Text = text, Size = size, Horizontal = align, Color = Ink });

    /// <summary>
    /// Shows the text whole if it fits the label, shrunk as far as the label may; or else with as few letters left out of its
    /// middle as make it fit, marked by an ellipsis, since the start and the end of an address tell most of whose it is.
    /// </summary>
    public static void ShowShortened(this Label label, string text)
    {
        label.Text = text;
        if (!label.Overflows)
            return;
        // Fewer letters never take more room, so the most that fit are found by halving.
        int fitting = 0;
        for (int low = 1, high = text.Length - 1; low <= high;)
        {
            int kept = (low + high) / 2;
            label.Text = Shortened(text, kept);
            if (label.Overflows)
                high = kept - 1;
            else
                (fitting, low) = (kept, kept + 1);
        }
        label.Text = Shortened(text, fitting);
    }

    /// <summary>
    /// So many of the text's letters, half from each end; a letter written as a pair of halves is kept or left out whole.
    /// </summary>
    private static string Shortened(string text, int kept)
    {
        int head = kept - kept / 2, tail = text.Length - kept / 2;
        if (head > 0 && char.IsHighSurrogate(text[head - 1]))
            head--;
        if (tail < text.Length && char.IsLowSurrogate(text[tail]))
            tail++;
        return string.Concat(text.AsSpan(0, head), "\u2026", text.AsSpan(tail));
    }

    /// <summary>A title on a ribbon across the top edge of a panel.</summary>
    public static Label AddTitle(this SceneObject panel, string text, float width = 720) =>
        panel.AddPanel("ribbon", Place.Top(0, -14, width, 120)).Object.AddLettering(text, Place.Fill(96, 12, 96, 30), 54);

    /// <summary>A number on a plaque behind its icon, such as the purse.</summary>
    public static Label AddCounter(this SceneObject parent, string icon, Place place)
    {
        var plaque = parent.AddPanel("plaque", place, icon).Object;
        plaque.AddIcon(icon, Place.Left(20, 2, 88, 88));
        return plaque.AddLettering("0", Place.Fill(66, 8, 20, 8), 40);
    }

    /// <summary>
    /// A bar, best 56 high; the fill is "bar_fill", "bar_fill_red" or "bar_fill_green". Its child "track" takes marks.
    /// </summary>
    public static Slider AddBar(this SceneObject parent, Place place, string fill)
    {
        var frame = parent.AddImage("ui/kit#bar_frame", place, "bar").Object;
        var track = frame.AddBox("track", Place.Fill(12));
        return frame.Add(new Slider { Fill = track.AddImage($"ui/kit#{fill}", Place.Fill(), "fill").Layout });
    }
}

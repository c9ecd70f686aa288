/*
 * Builds the controls that a player presses, types in or scrolls. Each method adds a named box at
 * the given place, lays pictures and labels in it, and returns the component that runs it. The
 * lettered and round buttons both go through AddPictureButton, and a drop-down opens its options
 * with BuildList, which puts them in an AddList. Several sizes are worked out from the box's
 * layout while building, so the place must be settled by then.
 */
namespace Kelbrin;

public static partial class Kit
{
    private const float RowHeight = 64;

    /// <summary>A lettered button in "green" (the main action), "wood", "red" or "gold", best 90 to 130 high.</summary>
    public static ButtonOnlyLeft AddButton(this SceneObject parent, string text, Place place, Action? onClick = null,
        string colour = "green", string? icon = null, string? name = null)
    {
        var button = parent.AddPictureButton($"ui/kit#button_{colour}", place, onClick, name ?? text);
        // The lettering begins where the icon ends: at a height of 110 the icon is 68.2 wide and
        // the text starts at 90.2. Without an icon the size is 0 and only the margin of 22 is
        // left.
        float height = button.Object.Layout.Size.y, iconSize = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            button.Surface.AddIcon(icon, Place.Left(22 + iconSize / 2, 6, iconSize, iconSize));
        // The size is an even number from 30 to 64; a height of 110 gives 23 * 2 = 46.
        button.Surface.AddLettering(
            text, Place.Fill(22 + iconSize, 4, 22, 18), Math.Clamp((int)(height * 0.21f) * 2, 30, 64)).Wraps = false;
        return button;
    }

    /// <summary>A round button with an icon, named after it; 120 across unless the place says otherwise.</summary>
    public static ButtonOnlyLeft AddRoundButton(this SceneObject parent, string icon, Place place, Action? onClick = null,
        string colour = "wood", string? name = null)
    {
        // A place with a size of zero counts as one that names no size.
        var size = place.Size == Vec2.Zero ? new Vec2(120, 120) : place.Size;
        var button = parent.AddPictureButton($"ui/kit#round_{colour}", place with { Size = size }, onClick, name ?? icon);
        button.Surface.AddIcon(icon, Place.At(0, 3, size.x * 0.62f, size.y * 0.62f));
        return button;
    }

    /// <summary>Any picture as a button; add what lies on it to its <see cref="ButtonOnlyLeft.Surface"/>.</summary>
    public static ButtonOnlyLeft AddPictureButton(
        this SceneObject parent, string picture, Place place, Action? onClick, string name)
    {
        var box = parent.AddBox(name, place);
        // The picture is a child of the box that holds the button, and as its Face it is also the
        // Surface that callers add to.
        var button = box.Add(new ButtonOnlyLeft { Face = box.AddImage(picture, Place.Fill(), "face").Object });
        button.Clicked += onClick;
        return button;
    }

    public static ToggleOnlyLeft AddSoundSwitch(this SceneObject parent, Place place)
    {
        var box = parent.AddBox("sound", place);
        float size = box.Layout.Size.x * 0.615f;
        var face = box.AddImage("ui/kit#round_wood", Place.Fill(), "face").Object;
        face.AddIcon("sound_off", Place.At(0, 3, size, size));
        // The green face covers the whole wooden one, icon included, so the Mark alone tells on
        // from off.
        var on = face.AddImage("ui/kit#round_green", Place.Fill()).Object;
        on.AddIcon("sound_on", Place.At(0, 3, size, size));
        return box.Add(new ToggleOnlyLeft { Face = face, Mark = on });
    }

    public static ToggleOnlyLeft AddCheckBox(this SceneObject parent, Place place, string name = "toggle")
    {
        var box = parent.AddBox(name, place);
        var face = box.AddImage("ui/kit#box", Place.Fill(), "face").Object;
        return box.Add(new ToggleOnlyLeft { Face = face, Mark = face.AddImage("ui/kit#box_ticked", Place.Fill()).Object });
    }

    /// <summary>A text field, best 84 high; <paramref name="spare"/> keeps its right end free for a button.</summary>
    public static InputField AddInputField(this SceneObject parent, string placeholder, Place place, string name, float spare = 0)
    {
        var box = parent.AddPanel("field", place, name).Object;
        var window = box.AddBox("window", Place.Fill(24, 6, 24 + spare, 6));
        // Text that runs past the window is cut off here, so it can't spill over the field's edge
        // or into the spare room.
        window.Add(new WidgetGroup { Clips = true });
        var hint = window.AddText(placeholder, Place.Fill(), 34, Align.Start, "placeholder");
        // With its least size equal to its full size the typed text never shrinks, and without
        // wrapping it stays on one line.
        var label = window.AddText("", Place.Fill(), 36, Align.Start);
        (hint.Color, label.Wraps, label.MinSize) = (Faint, false, label.Size);
        return box.Add(new InputField
        {
            Label = label,
            Placeholder = hint,
            Highlight = label.Object.AddFill(Color.Hex(0x5cae3c).WithAlpha(0.35f), default, "highlight").Layout,
            Caret = label.Object.AddFill(Ink, default, "caret").Layout,
        });
    }

    public static DropDown AddDropDown(this SceneObject parent, Place place, string name)
    {
        var box = parent.AddBox(name, place);
        var face = box.AddPanel("field", Place.Fill(), "face").Object;
        face.AddIcon("down", Place.Right(-38, 0, 40, 40));
        // The caption's right margin of 60 clears the arrow, which reaches 58 in from that edge.
        return box.Add(
            new DropDown { Face = face, Caption = face.AddText("", Place.Fill(20, 6, 60, 6), 34), BuildList = BuildList });
    }

    /// <summary>A list that scrolls up and down, with a thumb along its right side.</summary>
    public static ScrollView AddList(this SceneObject parent, Place place, float contentHeight)
    {
        var box = parent.AddBox("list", place);
        // The 36 kept free on the right hold the rail of 28 and a gap of 8. The content's width is
        // measured once, here.
        var view = ScrollView.AddTo(box, "view", Place.Fill(0, 0, 36, 0), new Vec2(box.Layout.Size.x - 36, contentHeight));
        var rail = box.AddBox("rail", new Place(Vec2.Right, Vec2.One, new Vec2(-14, 0), new Vec2(28, 0)));
        view.Thumb = rail.AddImage("ui/kit#scroll_thumb", Place.Fill()).Layout;
        return view;
    }

    private static void BuildList(SceneObject canvas, DropDown owner, Action<int> pick)
    {
        var below = owner.Object.Layout.ScreenRect;
        // The 44 is the list's margin of 22 above and below. Six rows need 428 and fit under the
        // limit of 430; with seven the list has to scroll.
        var size = new Vec2(MathF.Max(below.Width, 320), MathF.Min(owner.Options.Count * RowHeight + 44, 430));
        // The panel hangs with its top at the owner's Y, but is raised where it would pass the
        // bottom of the screen: a Y of 300 and a height of 430 put its centre at 215, so it spans
        // 0 to 430.
        var place = Place.BottomLeft(below.X + size.x / 2, MathF.Max(below.Y, size.y) - size.y / 2, size.x, size.y);
        var list = canvas.AddPanel("parchment", place).Object.AddList(Place.Fill(22), owner.Options.Count * RowHeight);
        foreach (var (row, option) in owner.Options.Index())
        {
            // A row is placed by its centre, hence the half: row 2 lies 160 below the top.
            var box = list.Content.Object.AddBox(option, Place.Top(0, -(row + 0.5f) * RowHeight, list.Content.Size.x, RowHeight));
            var label = box.AddText(option, Place.Fill(), 34);
            label.Color = row == owner.Value ? Danger : Ink;
            // Each turn of the loop has a row variable of its own, so a click picks the row it was
            // made for.
            box.Add(new Button { Face = label.Object }).Clicked += () => pick(row);
        }
        // Starts the list two rows above the current choice, so that some options before it show
        // too; a value of 5 gives 192.
        list.Offset = new Vec2(0, (owner.Value - 2) * RowHeight);
    }
}

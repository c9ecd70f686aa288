namespace Kelbrin;

public static partial class Kit
{
    /// <summary>A hidden popup's panel over its shade. Give it its behaviour with <see cref="AsPopup"/>.</summary>
    public static SceneObject AddPopupPanel(this SceneObject canvas, string name, float width, float height,
        string piece = "panel")
    {
        var root = canvas.AddBox(name, Place.Fill()).SetActive(false);
        root.AddShade();
        return root.AddPanel(piece, Place.At(0, 0, width, height), "panel").Object;
    }

    /// <summary>Makes a screen the popup whose panel this is.</summary>
    public static T AsPopup<T>(this SceneObject panel, T screen) where T : GameMenuBase
    {
        (screen.popup, screen.popupScale) = (true, [panel]);
        return (panel.Parent ?? panel).Add(screen);
    }

    /// <summary>A hidden full screen's object, with a backdrop that keeps pointers from all behind it.</summary>
    public static SceneObject AddFullScreen(this SceneObject canvas, string name, string backdrop)
    {
        var root = canvas.AddBox(name, Place.Fill()).SetActive(false);
        root.AddImage(backdrop, Place.Fill(), "backdrop").TakesPointer = true;
        return root;
    }

    /// <summary>A button lettered with a row of the text table.</summary>
    public static ButtonOnlyLeft AddButton(this SceneObject parent, TEXT_ID text, Place place, Action? onClick = null,
        string colour = "green", string? name = null) =>
        parent.AddButton(LocalizedTexts.GetValue(text), place, onClick, colour, name: name);

    /// <summary>A box for a prize, in front of turning rays.</summary>
    public static SceneObject AddShowcase(this SceneObject parent, Place place)
    {
        var rays = parent.AddImage("ui/kit#rays", place with { Size = place.Size * 1.5f });
        rays.Color = Color.Hex(0xffb52e);
        rays.Object.Add(new Sway { Spin = -14 });
        return parent.AddBox("showcase", place);
    }

    /// <summary>An image as large as its parent, whose picture is chosen later.</summary>
    public static Image AddBlankImage(this SceneObject parent, string name) =>
        parent.AddBox(name, Place.Fill()).Add(new Image { KeepAspect = true });

    /// <summary>A puppet among widgets, playing a clip at so many times its drawn size; a negative size turns it round.</summary>
    public static Puppet AddFigure(this SceneObject parent, string puppet, Place place, float size, string clip)
    {
        var figure = parent.AddBox("figure", place).AddPuppet(puppet, clip: clip);
        figure.Detail = MathF.Abs(size);
        figure.Object.LocalScale = new Vec2(size, figure.Detail);
        return figure;
    }

    /// <summary>The art of a figure of this size, for a scene to make ready at the detail that it is drawn with.</summary>
    public static string FigureArt(string puppet, float size) => Art.Magnified(puppet, MathF.Abs(size));
}

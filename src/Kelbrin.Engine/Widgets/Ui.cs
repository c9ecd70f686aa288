namespace Kelbrin.Engine;

/// <summary>Short ways to wire widgets.</summary>
public static class Ui
{
    extension(SceneObject widget)
    {
        public RectLayout Layout => widget.Get<RectLayout>() ?? throw new InvalidOperationException($"{widget} is no widget.");

        /// <summary>An empty child rectangle.</summary>
        public SceneObject AddBox(string name, Place place) => widget.AddChild(name).Add(new RectLayout(place)).Object;

        /// <summary>
        /// A picture that keeps its shape unless it is a nine-slice; a place without a size takes the picture's.
        /// </summary>
        public Image AddImage(string picture, Place place, string? name = null)
        {
            var art = Art.Picture(picture);
            if (place.Size == Vec2.Zero && place.AnchorMin == place.AnchorMax)
                place = place with { Size = art.Frame.Size };
            return widget.AddBox(name ?? picture.Split('#', '/')[^1], place).Add(new Image { Picture = art, KeepAspect = true });
        }

        public Image AddFill(Color color, Place place, string name = "fill") =>
            widget.AddBox(name, place).Add(new Image { Color = color });

        /// <summary>A holder for widgets in the world: one of their pixels is one of the screen's.</summary>
        public SceneObject AddWorldCanvas(Vec3 at = default)
        {
            var holder = widget.AddChild("Canvas", at);
            holder.LocalScale = Vec2.One * Art.PixelSize;
            return holder.Add(new WorldCanvas()).Object;
        }
    }

    /// <summary>A root object for a screenful of widgets.</summary>
    public static SceneObject NewCanvas(string name, int order = 0)
    {
        var root = new SceneObject(name);
        root.Add(new RectLayout(Place.BottomLeft(Screen.Center.x, Screen.Center.y, Screen.Width, Screen.Height)));
        root.Add(new Canvas { Order = order });
        return root;
    }
}

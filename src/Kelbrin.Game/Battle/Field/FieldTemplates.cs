namespace Kelbrin;

/// <summary>The beds, the boards and the decorations.</summary>
public static class FieldTemplates
{
    private const float BedSide = 160 * Art.PixelSize;

    public static ITemplate<Fertilizer> Bed { get; } = new Template<Fertilizer>("Bed", root =>
    {
        // The bed's place is a little above the floor, and its picture stands on the floor.
        var picture = root.AddChild("Picture", new Vec3(0, 0.28f, 0)).AddQuad("field/bed");
        picture.Object.LocalScale = Vec2.One * BedSide;
        var repair = root.AddSprite("field/markers#repair", new Vec3(0, 0, -1), 0.8f);
        return root.Add(new Fertilizer { picture = picture, bonus = repair.Object });
    });

    public static PathClass BuildGrid(SceneObject field, Scenery scenery) => field.AddChild("Grid").Add(new PathClass
    {
        shelfFormlet = new Template<MeshRenderer>("Board", root => root.AddQuad(scenery.Boards)),
        shelfStuff = [.. scenery.Decorations.Select(name => new Template<SceneObject>(name, root =>
            root.Add(new Sprite { Picture = Art.Picture($"{scenery.DecorationSet}#{name}") }).Object))],
    });

    /// <summary>The slide counts in screen widths, so its holder is as wide as the screen.</summary>
    public static FogAnim BuildFog(SceneObject field)
    {
        const float screenWidth = Screen.Width * Art.PixelSize;
        var holder = field.AddChild("Fog", new Vec3(0, 0, -7.5f));
        holder.LocalScale = Vec2.One * screenWidth;
        var bank = holder.AddPuppet("field/fog", scale: 1 / screenWidth);
        bank.Color = Scenery.Current.Fog;
        return holder.Add(new FogAnim { child = bank.Object });
    }
}

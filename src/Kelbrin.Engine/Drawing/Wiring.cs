namespace Kelbrin.Engine;

/// <summary>Short ways to give a template its looks.</summary>
public static class Wiring
{
    /// <summary>A child that shows a picture. <paramref name="scale"/> 1 is its drawn size under an unscaled parent.</summary>
    public static Sprite AddSprite(this SceneObject parent, string picture, Vec3 at = default, float scale = 1) =>
        parent.AddChild(picture, at).Add(new Sprite { Picture = Art.Picture(picture), Scale = scale });

    /// <summary>Gives the object itself a square of side 1 that shows a picture or one cell of a sheet.</summary>
    public static MeshRenderer AddQuad(this SceneObject owner, string picture) =>
        owner.Add(new MeshRenderer { Mesh = Mesh.Quad(), Material = new Material(Art.Picture(picture)) });

    /// <summary>A child that is a puppet. <paramref name="scale"/> 1 is its drawn size under an unscaled parent.</summary>
    public static Puppet AddPuppet(this SceneObject parent, string name, Vec3 at = default, float scale = 1, string? clip = null)
    {
        var puppet = parent.AddChild(name, at).Add(new Puppet(Art.Puppet(name)));
        puppet.Object.LocalScale = Vec2.One * scale;
        if (clip is not null)
            puppet.Clips.Play(clip);
        return puppet;
    }

    public static Camera AddCamera(this SceneObject parent) => parent.AddChild("Camera", new Vec3(0, 0, -10)).Add(new Camera());
}

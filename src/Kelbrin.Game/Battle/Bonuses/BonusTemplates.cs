/*
 * Holds the templates of the bonus token and the two parachutes. Drop hangs a bomb or a box on the
 * puppet's "load" part and hands it the root as its parachute. The box also gets Token, from which
 * its bonus is made.
 */
namespace Kelbrin;

/// <summary>The parachute drops, and the bonus that comes out of a box.</summary>
public static class BonusTemplates
{
    public static ITemplate<Bonus> Token { get; } = new Template<Bonus>("Bonus", root =>
    {
        // The quarter texture scale shows one cell of the four-by-four sheet; Bonus chooses which
        // by setting the offset on activation.
        var picture = root.AddChild("Picture").AddQuad("bonuses/sheet");
        (picture.Object.LocalScale, picture.Material.TextureScale) = (Vec2.One * 140 * Art.PixelSize, Vec2.One / 4);
        return root.Add(new Bonus { picture = picture, effect = BurstTemplates.BonusGone, startSpeed = 2 });
    });

    public static ITemplate<Parachute>[] Parachutes { get; } =
    [
        Drop("bonuses/parachute_bomb", root => new Aerobomb { parachute = root }),
        Drop("bonuses/parachute_box", root => new Aerobox { parachute = root, bonusFormlet = Token }),
    ];

    private static Template<Parachute> Drop(string puppet, Func<SceneObject, AeroBase> load) => new("Parachute", root =>
    {
        root.AddPuppet(puppet)["load"].Add(load(root));
        return root.Add(new Parachute());
    });
}

/*
 * Holds the templates for explosions, speech bubbles, comic words, the slow sign and point
 * amounts. Each lambda puts together the visible parts and the component that drives them. What
 * differs from one use to the next is filled in after creation, such as a Boom's radius or a
 * word's picture.
 */
namespace Kelbrin;

/// <summary>Explosions, and what is said over the battle.</summary>
public static class EffectTemplates
{
    public static ITemplate<Boom>[] Explosions { get; } =
    [
        Explosion(0, SoundClip.Named("battle/explosion")),
        Explosion(1, SoundClip.Named("battle/splat")),
        Explosion(2, SoundClip.Named("battle/blast")),
        Explosion(3, SoundClip.Named("battle/rock")),
    ];

    /// <summary>
    /// One template for each kind from 0 to 4; the kind picks the bubble's picture.
    /// </summary>
    public static ITemplate<BubleText>[] Bubbles { get; } =
        [.. Enumerable.Range(0, 5).Select(kind => new Template<BubleText>("Bubble", root =>
        {
            root.AddSprite($"effects/bubbles#{kind}");
            return root.Add(new BubleText());
        }))];

    /// <summary>
    /// The sprite starts without a picture; ComicsText.Appearance sets it from the word's name.
    /// </summary>
    public static ITemplate<ComicsText> Word { get; } =
        new Template<ComicsText>("Word", root => root.Add(new ComicsText { spriteRenderer = root.Add(new Sprite()) }));

    public static ITemplate<Slow> SlowSign { get; } =
        new Template<Slow>("Slow", root => root.Add(new Slow { material = root.AddQuad("effects/slow_sheet").Material }));

    public static ITemplate<PointText> Points { get; } = new Template<PointText>("Points", root =>
    {
        var canvas = root.AddWorldCanvas();
        canvas.AddIcon("coin", Place.At(-50, 0, 72, 72));
        var amount = canvas.AddLettering("", Place.At(110, 0, 240, 80), 60, Align.Start);
        amount.Color = Kit.Gold;
        return root.Add(new PointText { text = amount });
    });

    /// <summary>
    /// The kind picks the sheet, boom0 to boom3, and equals the template's index in Explosions.
    /// </summary>
    private static Template<Boom> Explosion(int kind, SoundClip sound) => new("Boom", root =>
    {
        BattleSound.AddOnce(root, sound);
        return root.Add(new Boom { sheet = Art.Picture($"effects/boom{kind}") });
    });
}

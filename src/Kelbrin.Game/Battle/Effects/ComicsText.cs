using static Kelbrin.Morv_COMICS_TEXT;

namespace Kelbrin;

/// <summary>A comic word over a hit.</summary>
public sealed class ComicsText : PopUp
{
    private static ComicsText? _prev;
    private static int _prevFrameCount = -1;

    public required Sprite spriteRenderer;

    public Morv_COMICS_TEXT type { get; private set; } = UNKNOWN;

    private bool IsParticular => type is SMASHED or GODLIKE or CLINK or POW;

    /// <summary>Of a plain "kaboom" and a more particular word in the same frame, only the particular one stays.</summary>
    public static void Appearance(Vec2 position, Morv_COMICS_TEXT index, float rotation = 0)
    {
        var word = Formlets.comicsTextFormlet.Create(Enemies.GetTransform(), position.WithZ(Depth));
        (word.type, word._maxTime, word.Object.Rotation) = (index, 1.05f, rotation);
        word.spriteRenderer.Picture = Art.Picture("effects/words#" + index.ToString().ToLowerInvariant());

        var rival = _prevFrameCount == Time.FrameCount ? _prev.OrNone() : null;
        if (rival is { IsParticular: true } && index == KABOOM)
            word.Destroy();
        if (rival is not null && !(rival.type == KABOOM && word.IsParticular))
            return;
        rival?.Destroy();
        (_prev, _prevFrameCount) = (word, Time.FrameCount);
    }
}

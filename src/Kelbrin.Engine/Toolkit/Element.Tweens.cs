/*
 * Animates an element's fade, scale and height on the stage, or delays a call, through tweens that
 * Own lists for KillTweens to stop.
 */
namespace Kelbrin.Engine.Toolkit;

// The toolkit's own tweens: they belong to their element and end with it.
public partial class Element
{
    private readonly List<Tween> _tweens = [];

    public Tween TweenFade(float alpha, float duration, Action? then = null) =>
        Own(Tweens.To(() => Alpha, value => Alpha = value, alpha, duration), Ease.OutQuad, then);

    public Tween TweenScale(Vec2 scale, float duration, Ease ease) =>
        Own(Tweens.To(() => Scale, value => Scale = value, scale, duration), ease);

    public Tween TweenMoveY(float y, float duration, Ease ease) =>
        Own(Tweens.To(() => Y, value => Y = value, y, duration), ease);

    /// <summary>
    /// The action becomes the OnComplete of a tween that is listed like the others.
    /// </summary>
    public Tween CallLater(float seconds, Action action) => Own(Tweens.After(seconds), Ease.Linear, action);

    public void KillTweens()
    {
        // Each tween's OnKill removes it from _tweens, and a list changed while enumerated throws,
        // so the loop walks a copy.
        foreach (var tween in _tweens.ToArray())
            tween.Kill();
    }

    private Tween Own(Tween tween, Ease ease, Action? then = null)
    {
        (tween.Target, tween.Ease, tween.OnComplete, tween.OnKill) = (this, ease, then, () => _tweens.Remove(tween));
        _tweens.Add(tween);
        return tween;
    }
}

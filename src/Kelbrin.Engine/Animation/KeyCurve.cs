namespace Kelbrin.Engine;

/// <summary>Keys joined by a smooth curve that never overshoots them, unless a key names its own ease.</summary>
internal sealed class KeyCurve(KeyCurve.Key[] keys) : Curve
{
    public override float At(float share, bool loops)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= share)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        Key from = keys[next - 1], to = keys[next];
        float span = to.At - from.At, t = (share - from.At) / span;
        if (to.Ease is not null)
            return Maths.Lerp(from.Value, to.Value, to.Ease(t));
        float bend = (Tangent(next - 1, loops) * (1 - t) - Tangent(next, loops) * t) * span * t * (1 - t);
        return Maths.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side: flat at a turning point, and never steep enough to overshoot.
    private float Tangent(int key, bool loops)
    {
        int last = keys.Length - 1;
        if (!loops && (key == 0 || key == last))
            return 0;
        float before = SlopeInto(key == 0 ? last : key), after = SlopeInto(key == last ? 1 : key + 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int key) =>
        keys[key].At > keys[key - 1].At ? (keys[key].Value - keys[key - 1].Value) / (keys[key].At - keys[key - 1].At) : 0;

    public readonly record struct Key(float At, float Value, Func<float, float>? Ease);
}

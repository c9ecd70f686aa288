namespace Kelbrin.Engine;

/// <summary>One puppet's clock for one of its clips.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Length => clip.Length;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; it runs on past the end, where a loop wraps and any other clip holds.</summary>
    public float Time { get; set; }
}

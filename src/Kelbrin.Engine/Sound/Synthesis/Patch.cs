namespace Kelbrin.Engine;

/// <summary>A sound effect or an instrument: layers that sound together, as loud as its peak, in a room of some size.</summary>
internal sealed record Patch(float Peak, float Room, List<SoundLayer> Layers)
{
    private const float RoomTail = 0.7f;

    /// <summary>A layer without a length of its own lasts as long as the note.</summary>
    public float[] Render(float pitch = 1, float noteLength = 0.5f)
    {
        float End(SoundLayer layer) => layer.Start + (layer.Repeat.Count - 1) * layer.Repeat.Gap + (layer.Length ?? noteLength);
        float[] samples = new float[Recording.FramesIn(Layers.Max(End) + (Room > 0 ? RoomTail : 0)) + 2];
        foreach (var (index, layer) in Layers.Index())
        {
            for (int time = 0; time < layer.Repeat.Count; time++)
            {
                var span = samples.AsSpan(
                    Recording.FramesIn(layer.Start + time * layer.Repeat.Gap), Recording.FramesIn(layer.Length ?? noteLength));
                new LayerSynth(layer, pitch * MathF.Pow(layer.Repeat.Ratio, time), seed: 31 * index + time).AddTo(span);
            }
        }
        Reverb.Add(samples, Room);
        return samples;
    }
}

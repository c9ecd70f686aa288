namespace Kelbrin.Engine;

/// <summary>A piece of music as notes in time. A step is a sixteenth.</summary>
internal sealed class Score
{
    private const float Tail = 1.5f, Room = 0.22f;

    // Music is made quieter than the effects, so that it always sits under them.
    private const float Peak = 0.42f;

    public float Tempo { get; set; } = 120;
    public bool Loops { get; set; }
    public float Steps { get; set; }
    public List<Note> Notes { get; } = [];

    public Recording Render()
    {
        float stepSeconds = 15 / Tempo;
        int length = Recording.FramesIn(Steps * stepSeconds);
        float[] left = new float[length + Recording.FramesIn(Tail)], right = new float[left.Length];
        foreach (var alike in Notes.GroupBy(note => (note.Player, note.Key, note.Steps)))
        {
            var (player, key, steps) = alike.Key;
            float[] sound = player.Instrument.Render(MathF.Pow(2, (key - 69) / 12f), steps * stepSeconds * 0.92f);
            foreach (var note in alike)
            {
                // The first beat of a bar leans a little harder than the rest.
                float gain = player.Gain * player.Instrument.Peak * (note.At % 8 == 0 ? 1 : note.At % 2 == 0 ? 0.86f : 0.72f);
                Mix(sound, left, Recording.FramesIn(note.At * stepSeconds), gain * (1 - player.Pan));
                Mix(sound, right, Recording.FramesIn(note.At * stepSeconds), gain * (1 + player.Pan));
            }
        }
        int kept = Loops ? length : left.Length;
        return Recording.Normalised(Peak, kept, Finish(left, length, spread: 0), Finish(right, length, spread: 41));
    }

    private static void Mix(ReadOnlySpan<float> sound, float[] into, int at, float gain)
    {
        for (int i = 0; i < sound.Length && at + i < into.Length; i++)
            into[at + i] += sound[i] * gain;
    }

    // What rings on past the end of a loop is laid over its beginning, so that the join cannot be heard.
    private float[] Finish(float[] channel, int length, int spread)
    {
        Reverb.Add(channel, Room, spread);
        if (Loops)
            Mix(channel.AsSpan(length), channel, 0, 1);
        return channel;
    }

    /// <summary>A member of the band; chord notes are taken from the octave above <paramref name="Lowest"/>.</summary>
    public sealed record Player(Patch Instrument, float Gain, float Pan, int Lowest);

    public readonly record struct Note(Player Player, float At, float Steps, int Key);
}

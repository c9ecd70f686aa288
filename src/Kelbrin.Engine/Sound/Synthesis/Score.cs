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
        var piece = new Piece(Hits(stepSeconds), length, length + Recording.FramesIn(Tail), Loops, Room);
        // The whole piece as floats would take twice the room of the finished one. So it is played twice, a stretch at a time:
        // once to find its loudest sample, and again to write every sample at the gain that this allows.
        float loudest = 1e-6f;
        piece.Play((_, left, right) => loudest = MathF.Max(loudest, MathF.Max(Loudest(left), Loudest(right))));
        float gain = short.MaxValue * Peak / loudest;
        short[] samples = new short[piece.Kept * 2];
        piece.Play((at, left, right) =>
        {
            for (int i = 0; i < left.Length; i++)
            {
                samples[(at + i) * 2] = (short)(left[i] * gain);
                samples[(at + i) * 2 + 1] = (short)(right[i] * gain);
            }
        });
        return new Recording(samples, Channels: 2);
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    /// <summary>Every note as a sound and where it starts, in order. A sound is made once for all the notes alike.</summary>
    private List<Hit> Hits(float stepSeconds)
    {
        var hits = new List<Hit>(Notes.Count);
        foreach (var alike in Notes.GroupBy(note => (note.Player, note.Key, note.Steps)))
        {
            var (player, key, steps) = alike.Key;
            float[] sound = player.Instrument.Render(MathF.Pow(2, (key - 69) / 12f), steps * stepSeconds * 0.92f);
            foreach (var note in alike)
            {
                // The first beat of a bar leans a little harder than the rest.
                float gain = player.Gain * player.Instrument.Peak * (note.At % 8 == 0 ? 1 : note.At % 2 == 0 ? 0.86f : 0.72f);
                hits.Add(new Hit(Recording.FramesIn(note.At * stepSeconds), sound, gain * (1 - player.Pan), gain * (1 + player.Pan)));
            }
        }
        hits.Sort((one, other) => one.At.CompareTo(other.At));
        return hits;
    }

    private readonly record struct Hit(int At, float[] Sound, float Left, float Right);

    /// <summary>
    /// The notes in their hall, from the first frame to the <paramref name="end"/> of the last echo. What rings on past the end
    /// of a loop is laid over its beginning, so that the join cannot be heard; a loop keeps only its own <paramref name="length"/>.
    /// </summary>
    private sealed class Piece(List<Hit> hits, int length, int end, bool loops, float room)
    {
        private const int Stretch = 4096;

        /// <summary>The beginning of a loop, held back until what rings past its end has been laid over it.</summary>
        private readonly int _head = loops ? Math.Min(end - length, length) : 0;

        public int Kept => loops ? length : end;

        /// <summary>Hands over the finished piece in stretches, each with its first frame.</summary>
        public void Play(Action<int, ReadOnlySpan<float>, ReadOnlySpan<float>> take)
        {
            var (leftHall, rightHall) = (new Reverb(room), new Reverb(room, spread: 41));
            float[] left = new float[Stretch], right = new float[Stretch];
            float[] headLeft = new float[_head], headRight = new float[_head];
            var sounding = new List<Hit>();
            int next = 0;
            for (int at = 0; at < end; at += Stretch)
            {
                int frames = Math.Min(Stretch, end - at);
                Span<float> l = left.AsSpan(0, frames), r = right.AsSpan(0, frames);
                l.Clear();
                r.Clear();
                while (next < hits.Count && hits[next].At < at + frames)
                    sounding.Add(hits[next++]);
                sounding.RemoveAll(hit => hit.At + hit.Sound.Length <= at);
                foreach (var hit in sounding)
                {
                    int from = Math.Max(at, hit.At), to = Math.Min(at + frames, hit.At + hit.Sound.Length);
                    for (int frame = from; frame < to; frame++)
                    {
                        float sample = hit.Sound[frame - hit.At];
                        l[frame - at] += sample * hit.Left;
                        r[frame - at] += sample * hit.Right;
                    }
                }
                leftHall.Add(l);
                rightHall.Add(r);

                Lay(at, l, headLeft, 0, _head);
                Lay(at, r, headRight, 0, _head);
                if (Math.Max(at, _head) is var first && Math.Min(at + frames, Kept) is var last && first < last)
                    take(first, l[(first - at)..(last - at)], r[(first - at)..(last - at)]);
                Lay(at, l, headLeft, length, length + _head);
                Lay(at, r, headRight, length, length + _head);
            }
            if (_head > 0)
                take(0, headLeft, headRight);
        }

        /// <summary>Adds the frames of a stretch that fall between <paramref name="from"/> and <paramref name="to"/> to the head.</summary>
        private static void Lay(int at, ReadOnlySpan<float> stretch, float[] head, int from, int to)
        {
            int first = Math.Max(at, from), last = Math.Min(at + stretch.Length, to);
            for (int frame = first; frame < last; frame++)
                head[frame - from] += stretch[frame - at];
        }
    }

    /// <summary>A member of the band; chord notes are taken from the octave above <paramref name="Lowest"/>.</summary>
    public sealed record Player(Patch Instrument, float Gain, float Pan, int Lowest);

    public readonly record struct Note(Player Player, float At, float Steps, int Key);
}

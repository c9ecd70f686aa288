/*
 * Works out a puppet's pose in flat arrays of eight channels a part. Play and CrossFade choose the
 * clip; Advance moves its clock, raises its events, lays its curves over the rest pose, fades from
 * the pose before the change and puts the clips of mode Always on top. PoseOf shows a newly chosen
 * clip only after the next Advance.
 */
namespace Kelbrin.Engine;

/// <summary>Plays a puppet's clips, one at a time.</summary>
public sealed class ClipPlayer
{
    // Even a plain change of clip is eased over a few frames, so that no limb ever jumps.
    private const float Smoothing = 0.07f;

    private readonly PuppetModel _model;
    private readonly ClipState[] _states;
    /// <summary>
    /// Slot = part * 8 + channel, so part 2's rotation is slot 18. _played is the current clip
    /// after fading, and _pose is that with the ever-running clips; fades start from _played, or
    /// those clips would count twice.
    /// </summary>
    private readonly float[] _rest, _played, _fadedFrom, _pose;
    private float _fadeLength, _fadeLeft;
    /// <summary>
    /// Until the first Advance there is no shown pose to fade from, so a clip starts outright.
    /// </summary>
    private bool _everShown;

    internal ClipPlayer(PuppetModel model)
    {
        _model = model;
        _states = [.. model.Clips.Select(clip => new ClipState(clip))];
        // In Channel's order: 0 leaves an adding channel unchanged, 1 a multiplying one.
        _rest = [.. model.Parts.SelectMany(part => new float[] { 0, 0, 0, 1, 1, 1, 1, part.Hidden ? 0 : 1 })];
        (_played, _fadedFrom, _pose) = ([.. _rest], [.. _rest], [.. _rest]);
        // A crowd must not blink as one.
        foreach (var state in _states.Where(state => state.Clip.Mode == Clip.Modes.Always))
            state.Time = Rng.Decoration.Range(0, state.Length);
    }

    /// <summary>An event line of the playing clip has been reached.</summary>
    public event Action<string>? Reached;

    public IReadOnlyList<ClipState> States => _states;

    /// <summary>The clip played last, running or done.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => Current is { } state && (state.Clip.Mode != Clip.Modes.Once || state.Time < state.Length);

    /// <summary>Multiplies the speed of every clip, the ever-running ones included.</summary>
    public float Speed { get; set; } = 1;

    public ClipState this[string name] =>
        Find(name) ?? throw new ContentException($"clips/{_model.Name}.clips", 0, $"it has no clip \"{name}\"");

    public ClipState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    /// <summary>0 for a clip that the puppet does not have.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Starts a clip from its beginning; set the returned state's time to start elsewhere.</summary>
    public ClipState Play(string name) => CrossFade(name, 0);

    public ClipState CrossFade(string name, float seconds)
    {
        var state = this[name];
        // Playing the current clip again rewinds it without a new fade.
        if (state != Current && _everShown)
        {
            _played.CopyTo(_fadedFrom, 0);
            // With 0 seconds asked for, a clip of 0.1 seconds fades over 0.05 and one of a second
            // over 0.07.
            _fadeLeft = _fadeLength = MathF.Max(seconds, MathF.Min(Smoothing, state.Length / 2));
        }
        (Current, state.Time) = (state, 0);
        return state;
    }

    internal ReadOnlySpan<float> PoseOf(int part) => _pose.AsSpan(part * Channel.Count, Channel.Count);

    internal void Advance(float seconds)
    {
        _everShown = true;
        if (Current is { } playing)
            Run(playing, seconds * Speed);

        // Must follow Run: a handler of Reached may change the clip, and CrossFade then copies the
        // last frame's pose from here. Current is read anew below for the same reason.
        _rest.CopyTo(_played, 0);
        if (Current is { } state)
            Sample(state, _played, onTop: false);
        // Takes the unscaled time, so Speed does not stretch a fade.
        Fade(seconds);
        _played.CopyTo(_pose, 0);
        AddEverRunning(seconds * Speed);
    }

    private void Run(ClipState state, float seconds)
    {
        float before = state.Time / state.Length;
        state.Time += seconds * state.Speed;
        float after = state.Time / state.Length;
        for (int i = 0; i < state.Clip.Events.Count; i++)
        {
            var (at, name) = state.Clip.Events[i];
            // Moves the event to its first turn not before the step's start: at 0.25, with a step
            // from 2.75 to 3.5, it becomes 3.25 and is raised.
            if (state.Clip.Mode == Clip.Modes.Loop)
                at += MathF.Ceiling(before - at);
            // The end is left out, as the next step starts there; an event on the border comes
            // once.
            if (before <= at && at < after)
                Reached?.Invoke(name);
        }
    }

    private void AddEverRunning(float seconds)
    {
        foreach (var state in _states)
        {
            // As the current clip it has already been run and sampled.
            if (state.Clip.Mode != Clip.Modes.Always || state == Current)
                continue;
            state.Time = Maths.Repeat(state.Time + seconds * state.Speed, state.Length);
            Sample(state, _pose, onTop: true);
        }
    }

    private static void Sample(ClipState state, float[] pose, bool onTop)
    {
        float share = state.Clip.ShareAt(state.Time);
        foreach (var (slot, curve) in state.Clip.Tracks)
        {
            float value = curve.At(share, loops: state.Clip.Mode != Clip.Modes.Once);
            int channel = slot % Channel.Count;
            // The current clip replaces the rest values. On top, a scale of 1.2 over 0.5 gives
            // 0.6, while Show is a switch and is replaced.
            pose[slot] = !onTop || channel == Channel.Show ? value
                : Channel.Multiplies(channel) ? pose[slot] * value
                : pose[slot] + value;
        }
    }

    private void Fade(float seconds)
    {
        if (_fadeLeft <= 0)
            return;
        _fadeLeft = MathF.Max(0, _fadeLeft - seconds);
        for (int slot = 0; slot < _played.Length; slot++)
        {
            float way = _fadedFrom[slot] - _played[slot];
            int channel = slot % Channel.Count;
            // Takes the short way round: from 350 to 10 degrees the difference of 340 becomes -20.
            if (channel == Channel.Rotation)
                way = Maths.Repeat(way + 180, 360) - 180;
            // The old pose weighs as much as is left of the fade. Show is not blended and changes
            // at once.
            if (channel != Channel.Show)
                _played[slot] += way * _fadeLeft / _fadeLength;
        }
    }
}

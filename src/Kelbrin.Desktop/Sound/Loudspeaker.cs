using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Kelbrin.Desktop;

/// <summary>Synthesises every sound in the background and feeds the mix to the sound device, if there is one.</summary>
internal sealed class Loudspeaker : IDisposable
{
    // About 16 ms each. More are queued once slow frames have let the device run dry.
    private const int BufferFrames = 512, FewestQueued = 4, MostQueued = 12, FramesToRelax = 600;

    private readonly ConcurrentDictionary<string, Recording> _recordings = new();
    private readonly byte[] _buffer = new byte[BufferFrames * 2 * sizeof(short)];
    private DynamicSoundEffectInstance? _device;
    private int _queued = FewestQueued;

    public Loudspeaker() => Mixer = new Mixer(name => _recordings.GetValueOrDefault(name));

    public Mixer Mixer { get; }

    public void Start()
    {
        try
        {
            _device = new DynamicSoundEffectInstance(Recording.Rate, AudioChannels.Stereo);
            _device.Play();
            new Thread(SynthesiseAll) { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game plays in silence.");
        }
    }

    public void Feed()
    {
        if (_device is null)
        {
            Mixer.Fill(MemoryMarshal.Cast<byte, short>(_buffer.AsSpan()));
            return;
        }
        int change = _device.PendingBufferCount == 0 ? 2 : Time.FrameCount % FramesToRelax == 0 ? -1 : 0;
        _queued = Math.Clamp(_queued + change, FewestQueued, MostQueued);
        while (_device.PendingBufferCount < _queued)
        {
            Mixer.Fill(MemoryMarshal.Cast<byte, short>(_buffer.AsSpan()));
            _device.SubmitBuffer(_buffer);
        }
    }

    public void Dispose() => _device?.Dispose();

    private void SynthesiseAll()
    {
        try
        {
            var names = SoundLibrary.Names.OrderByDescending(name =>
                name.StartsWith("ui/", StringComparison.Ordinal) || name == "music/title");
            foreach (string name in names)
                _recordings[name] = SoundLibrary.Synthesise(name);
        }
        catch (ContentException fault)
        {
            Log.Error(fault);
        }
    }
}

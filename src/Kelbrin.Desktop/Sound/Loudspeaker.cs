/*
 * Keeps a streaming sound device supplied with the mixer's output. Start opens the device and a
 * background thread for the shelf of clips; Feed, called after each step, tops the queue up to a
 * target that grows when the device has run dry and slowly shrinks again. Without a device, Feed
 * still has the mixer fill one buffer a call, which goes nowhere.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Kelbrin.Desktop;

/// <summary>Synthesises the sounds in the background and feeds the mix to the sound device, if there is one.</summary>
internal sealed class Loudspeaker : IDisposable
{
    // About 16 ms each. More are queued once slow frames have let the device run dry.
    private const int BufferFrames = 512, FewestQueued = 4, MostQueued = 12, FramesToRelax = 600;

    private readonly SoundShelf _shelf = new(SoundLibrary.Synthesise);
    /// <summary>
    /// Two channels of 16-bit samples: 512 * 2 * 2 makes 2048 bytes.
    /// </summary>
    private readonly byte[] _buffer = new byte[BufferFrames * 2 * sizeof(short)];
    private DynamicSoundEffectInstance? _device;
    private int _queued = FewestQueued;

    public Loudspeaker() => Mixer = new Mixer(_shelf.Find, Prepare);

    public Mixer Mixer { get; }

    public void Start()
    {
        try
        {
            _device = new DynamicSoundEffectInstance(Recording.Rate, AudioChannels.Stereo);
            _device.Play();
            new Thread(_shelf.MakeForEver) { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal }
                .Start();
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
        // An empty queue raises the target by two; otherwise it falls by one at each 600th frame.
        // The first call finds the queue empty, so the target goes from 4 to 6 at once.
        int change = _device.PendingBufferCount == 0 ? 2 : Time.FrameCount % FramesToRelax == 0 ? -1 : 0;
        _queued = Math.Clamp(_queued + change, FewestQueued, MostQueued);
        while (_device.PendingBufferCount < _queued)
        {
            Mixer.Fill(MemoryMarshal.Cast<byte, short>(_buffer.AsSpan()));
            _device.SubmitBuffer(_buffer);
        }
    }

    public void Dispose() => _device?.Dispose();

    private void Prepare(IReadOnlyList<SoundClip> sounds) => _shelf.Prepare(sounds, Mixer.Playing);
}

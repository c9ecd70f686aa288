using System.Collections.Concurrent;

namespace Kelbrin.Engine;

/// <summary>
/// The sounds that have been made. Every effect is made once and kept; music, the bulk of it, is made when a scene asks for
/// it, and let go when a later scene does not, unless it is playing.
/// </summary>
/// <param name="make">Slow; it runs on the thread that calls <see cref="MakeNext"/>.</param>
public sealed class SoundShelf(Func<string, Recording> make)
{
    private readonly ConcurrentDictionary<string, Recording> _held = new();
    private readonly BlockingCollection<string> _musicWanted = [];

    /// <summary>Music waiting to be made or being made, and music that cannot be, which is asked for only once.</summary>
    private readonly ConcurrentDictionary<string, bool> _musicAsked = new();

    /// <summary>A sound's recording, or none while it is still to be made. Music that no scene named is asked for here.</summary>
    public Recording? Find(string name)
    {
        if (_held.TryGetValue(name, out var recording))
            return recording;
        if (SoundClip.NamesMusic(name))
            Ask(name);
        return null;
    }

    public void PrepareMusic(IReadOnlyList<SoundClip> music, IEnumerable<string> playing)
    {
        var kept = music.Select(clip => clip.Name).Concat(playing).ToHashSet();
        foreach (string held in _held.Keys.Where(name => SoundClip.NamesMusic(name) && !kept.Contains(name)))
            _held.TryRemove(held, out _);
        foreach (var clip in music)
            Ask(clip.Name);
    }

    /// <summary>Makes sounds on this thread for as long as the game runs, the menu's clicks first.</summary>
    public void MakeForEver()
    {
        var effects = Effects();
        while (true)
        {
            if (!MakeNext(effects))
                Make(_musicWanted.Take());
        }
    }

    /// <summary>The effects in the order in which they are made: the menu's clicks first.</summary>
    public static Queue<string> Effects() => new(SoundLibrary.Names.Where(name => !SoundClip.NamesMusic(name))
        .OrderByDescending(name => name.StartsWith("ui/", StringComparison.Ordinal)));

    /// <summary>
    /// Makes the music that a scene waits for, or else the next of <paramref name="effects"/>. False when there was neither.
    /// </summary>
    public bool MakeNext(Queue<string> effects)
    {
        if (_musicWanted.TryTake(out string? name) || effects.TryDequeue(out name))
        {
            Make(name);
            return true;
        }
        return false;
    }

    private void Ask(string name)
    {
        if (!_held.ContainsKey(name) && _musicAsked.TryAdd(name, true))
            _musicWanted.Add(name);
    }

    private void Make(string name)
    {
        try
        {
            _held[name] = make(name);
            _musicAsked.TryRemove(name, out _);
        }
        catch (ContentException fault)
        {
            Log.Error(fault);
        }
    }
}

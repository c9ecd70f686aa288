using System.Collections.Concurrent;

namespace Kelbrin.Engine;

/// <summary>
/// The sounds that have been made. Every effect is made once and kept; music, the bulk of it, and the bosses' voices are made
/// when a scene asks for them, and let go when a later scene does not, unless they are playing.
/// </summary>
/// <param name="make">Slow; it runs on the thread that calls <see cref="MakeNext"/>.</param>
public sealed class SoundShelf(Func<string, Recording> make)
{
    private readonly ConcurrentDictionary<string, Recording> _held = new();
    private readonly BlockingCollection<string> _wanted = [];

    /// <summary>What waits to be made or is being made on request, and what cannot be, which is asked for only once.</summary>
    private readonly ConcurrentDictionary<string, bool> _asked = new();

    /// <summary>
    /// A sound's recording, or none while it is still to be made. What is made on request and no scene named is asked for here.
    /// </summary>
    public Recording? Find(string name)
    {
        if (_held.TryGetValue(name, out var recording))
            return recording;
        if (SoundClip.MadeOnRequest(name))
            Ask(name);
        return null;
    }

    public void Prepare(IReadOnlyList<SoundClip> sounds, IEnumerable<string> playing)
    {
        var kept = sounds.Select(clip => clip.Name).Concat(playing).ToHashSet();
        foreach (string held in _held.Keys.Where(name => SoundClip.MadeOnRequest(name) && !kept.Contains(name)))
            _held.TryRemove(held, out _);
        foreach (var clip in sounds)
            Ask(clip.Name);
    }

    /// <summary>Makes sounds on this thread for as long as the game runs, the menu's clicks first.</summary>
    public void MakeForEver()
    {
        var effects = Effects();
        while (true)
        {
            if (!MakeNext(effects))
                Make(_wanted.Take());
        }
    }

    /// <summary>The effects in the order in which they are made: the menu's clicks first.</summary>
    public static Queue<string> Effects() => new(SoundLibrary.Names.Where(name => !SoundClip.MadeOnRequest(name))
        .OrderByDescending(name => name.StartsWith("ui/", StringComparison.Ordinal)));

    /// <summary>
    /// Makes what a scene waits for, or else the next of <paramref name="effects"/>. False when there was neither.
    /// </summary>
    public bool MakeNext(Queue<string> effects)
    {
        if (_wanted.TryTake(out string? name) || effects.TryDequeue(out name))
        {
            Make(name);
            return true;
        }
        return false;
    }

    private void Ask(string name)
    {
        if (!_held.ContainsKey(name) && _asked.TryAdd(name, true))
            _wanted.Add(name);
    }

    private void Make(string name)
    {
        try
        {
            _held[name] = make(name);
            _asked.TryRemove(name, out _);
        }
        catch (ContentException fault)
        {
            Log.Error(fault);
        }
    }
}

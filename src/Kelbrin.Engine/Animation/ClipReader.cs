/*
 * Turns a puppet's clip file into its list of clips, one line at a time. A heading line starts a
 * clip, and the track and event lines below it each replace that clip with an extended copy. An
 * include line starts a second reader, which writes into the same clip dictionary and points back
 * to the reader that included it. Parts are looked up in the model, so its parts must be read
 * before Read is called.
 */
namespace Kelbrin.Engine;

/// <summary>Reads the clip file of a puppet, with the files that it includes.</summary>
internal sealed class ClipReader
{
    /// <summary>
    /// An ease shapes the stretch that leads into its key. "step" stays at 0, so the earlier value
    /// holds until the key's own time is reached.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["linear"] = Easing.Linear,
        ["in"] = Easing.EaseInQuad,
        ["out"] = Easing.EaseOutQuad,
        ["back"] = Easing.EaseOutBack,
        ["bounce"] = Easing.EaseOutBounce,
        ["step"] = _ => 0,
    };

    private readonly PuppetModel _model;
    /// <summary>
    /// Shared by the whole chain of includes, so "like" can name a clip from an included file.
    /// </summary>
    private readonly OrderedDictionary<string, Clip> _clips;
    private readonly string _path;
    private readonly ClipReader? _includer;
    private Clip? _clip;
    private ContentLine _line;

    private ClipReader(PuppetModel model, string name, ClipReader? includer)
    {
        (_model, _path, _includer, _clips) = (model, $"clips/{name}.clips", includer, includer?._clips ?? []);
        _line = new ContentLine(_path, 0, []);
    }

    /// <summary>
    /// A puppet without a clip file gets an empty list, whereas a missing included file is a fault.
    /// </summary>
    public static IReadOnlyList<Clip> Read(PuppetModel model)
    {
        var reader = new ClipReader(model, model.Name, includer: null);
        if (Content.Exists(reader._path))
            reader.ReadLines();
        return [.. reader._clips.Values];
    }

    private void ReadLines()
    {
        foreach (var line in ContentLine.ReadAll(_path))
        {
            _line = line;
            ReadLine(line.Words);
        }
    }

    private void ReadLine(string[] words)
    {
        // The order matters: "event 50 hit" would also fit the track pattern below it.
        switch (words)
        {
            case ["include", var name]:
                Include(name);
                break;
            case ["clip", var name, var seconds, .. var rest]:
                Keep(ReadHeading(name, Number(seconds), rest));
                break;
            case ["event", var percent, var name] when _clip is not null:
                Keep(_clip with { Events = [.. _clip.Events, (Number(percent) / 100, name)] });
                break;
            case [var parts, var channel, _, ..] when _clip is not null:
                Keep(WithTrack(_clip, parts.Split(','), channel, words[2..]));
                break;
            default:
                throw Fault("expected \"include FILE\", \"clip NAME SECONDS\", or within a clip \"PART CHANNEL KEYS\"");
        }
    }

    /// <summary>
    /// A later clip of the same name replaces the earlier one.
    /// </summary>
    private void Keep(Clip clip) => _clips[clip.Name] = _clip = clip;

    private void Include(string name)
    {
        var included = new ClipReader(_model, name, this);
        // Only the chain of open readers is checked, so two files may include the same third one.
        for (var reader = this; reader is not null; reader = reader._includer)
        {
            if (reader._path == included._path)
                throw Fault($"{included._path} includes itself");
        }
        if (!Content.Exists(included._path))
            throw Fault($"there is no {included._path}");
        included.ReadLines();
    }

    private Clip ReadHeading(string name, float seconds, string[] rest)
    {
        var mode = rest switch { ["loop", ..] => Clip.Modes.Loop, ["always", ..] => Clip.Modes.Always, _ => Clip.Modes.Once };
        var clip = new Clip(name, seconds > 0 ? seconds : throw Fault("a clip must last some time"), mode);
        // Skips the mode word, if there is one. In "clip run 0.5 loop like walk", run takes walk's
        // tracks and events but its own length and mode.
        return rest[(mode == Clip.Modes.Once ? 0 : 1)..] switch
        {
            [] => clip,
            ["like", var other] => (_clips.GetValueOrDefault(other) ?? throw Fault($"there is no clip \"{other}\" yet"))
                with
            { Name = name, Length = seconds, Mode = mode },
            _ => throw Fault("only \"loop\" or \"always\", then \"like CLIP\", may follow the length"),
        };
    }

    private Clip WithTrack(Clip clip, string[] parts, string channelName, string[] words)
    {
        int channel = Array.IndexOf(Channel.Names, channelName);
        if (channel < 0)
            throw Fault($"\"{channelName}\" is none of the channels {string.Join(", ", Channel.Names)}");
        // Only the puppet's own file must name existing parts. An included file may name others,
        // which are dropped below.
        if (_includer is null && parts.FirstOrDefault(part => _model.IndexOf(part) < 0) is { } stranger)
            throw Fault($"{_model.Name} has no part \"{stranger}\"");

        var curve = words[0] == "wave" ? ReadWave(words[1..], channel) : ReadKeys(words, channel);
        int[] slots = [.. parts.Select(_model.IndexOf).Where(part => part >= 0).Select(part => part * Channel.Count + channel)];
        // A later track for the same part and channel replaces the earlier one, which lets a
        // "like" clip change single tracks of its model.
        var others = clip.Tracks.Where(track => !slots.Contains(track.Slot));
        return clip with { Tracks = [.. others, .. slots.Select(slot => (slot, curve))] };
    }

    /// <summary>
    /// "wave 10 2 25" swings by 10, twice per clip, a quarter cycle ahead. The centre defaults to 1
    /// on a channel that multiplies, otherwise to 0.
    /// </summary>
    private Curve ReadWave(string[] words, int channel)
    {
        if (words.Length is 0 or > 4)
            throw Fault("expected \"wave AMPLITUDE [CYCLES [PHASE [CENTRE]]]\"");
        float Word(int index, float fallback) => index < words.Length ? Number(words[index]) : fallback;
        return new WaveCurve(Word(0, 0), Word(1, 1), Word(2, 0) / 100, Word(3, Channel.Multiplies(channel) ? 1 : 0));
    }

    /// <summary>
    /// "50:12/out" is value 12 at half the clip, eased out. Keys without a time are placed by their
    /// index: the second of three falls at 0.5.
    /// </summary>
    private KeyCurve ReadKeys(string[] words, int channel)
    {
        var keys = new KeyCurve.Key[words.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            string[] eased = words[i].Split('/'), timed = eased[0].Split(':');
            string? ease = channel == Channel.Show ? "step" : eased.ElementAtOrDefault(1);
            // The Max keeps a lone key from dividing zero by zero.
            float at = timed.Length > 1 ? Number(timed[0]) / 100 : (float)i / Math.Max(keys.Length - 1, 1);
            // KeyCurve searches forward through the keys, so their times must not fall. Equal
            // times are allowed and make a jump.
            if (at is < 0 or > 1 || (i > 0 && at < keys[i - 1].At))
                throw Fault($"the key \"{words[i]}\" is out of order or outside 0 to 100");
            keys[i] = new(at, Number(timed[^1]),
                ease is null ? null : Eases.GetValueOrDefault(ease) ?? throw Fault($"\"{ease}\" is no ease"));
        }
        return new KeyCurve(keys);
    }

    private float Number(string word) => _line.Number(word);

    private ContentException Fault(string reason) => _line.Fault(reason);
}

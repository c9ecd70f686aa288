/*
 * Turns a text of sounds into patches by name, one line at a time. A "sound" line opens a patch,
 * and the layer and "use" lines below it fill that patch until the next one opens. ReadLayer
 * builds a layer from the words of its line, while Borrowed copies the layers of a patch read
 * earlier. A line that fits none of these ends the reading with a fault that names its place.
 */
namespace Kelbrin.Engine;

/// <summary>Reads a file of patches.</summary>
internal static class PatchReader
{
    private static readonly Dictionary<string, (float First, float Second)> Vowels = new()
    {
        ["a"] = (750, 1200),
        ["e"] = (520, 1850),
        ["i"] = (300, 2300),
        ["o"] = (480, 850),
        ["u"] = (320, 750),
        ["m"] = (230, 480),
    };

    public static Dictionary<string, Patch> Read(string path)
    {
        Dictionary<string, Patch> patches = [];
        Patch? patch = null;
        foreach (var line in ContentLine.ReadAll(path))
        {
            // The patch is entered while still empty and filled through its list by the lines that
            // follow. A name given twice keeps the later patch.
            if (line.Words is ["sound", var name, var peak, .. var rest] && rest is [] or ["room", _])
                patches[name] = patch = new Patch(line.Number(peak), rest is [_, var room] ? line.Number(room) : 0, []);
            else if (line.Words is ["use", var other, var start, var pitch] && patch is not null)
                patch.Layers.AddRange(Borrowed(
                    patches.GetValueOrDefault(other) ?? throw line.Fault($"no \"{other}\" stands above"),
                    line.Number(start), line.Number(pitch)));
            else
                (patch ?? throw line.Fault("expected \"sound NAME PEAK [room SHARE]\"")).Layers.Add(ReadLayer(line));
        }
        return patches;
    }

    /// <summary>
    /// Works on copies, so the lending patch stays as it was. With start 0.5 and pitch 2, a layer
    /// at 0.25 with hz 440 comes out at 0.75 with hz 880; vowels and the other settings are kept.
    /// </summary>
    private static List<SoundLayer> Borrowed(Patch patch, float start, float pitch)
    {
        float[]? Moved(float[]? path) => path?.Select(hz => hz * pitch).ToArray();
        return patch.Layers.ConvertAll(layer => layer with
        {
            Start = layer.Start + start,
            Hz = Moved(layer.Hz) ?? [],
            Low = Moved(layer.Low),
            Band = Moved(layer.Band),
        });
    }

    private static SoundLayer ReadLayer(ContentLine line)
    {
        if (line.Words.Length < 3 || !Enum.TryParse(line.Words[0], ignoreCase: true, out SoundLayer.Waves wave))
            throw line.Fault("expected \"WAVE START LENGTH\" and its settings");
        // Settings take their values off this one queue, so they may come in any order, but each
        // needs its full number of values right behind it.
        var words = new Queue<string>(line.Words[3..]);
        string Word() => words.TryDequeue(out string? word) ? word : throw line.Fault("a value is missing at the end");
        float Number() => line.Number(Word());
        float[] Path() => [.. Word().Split('>').Select(line.Number)];

        // A length of "note" becomes null, for which Patch.Render puts in the note's length.
        var layer = new SoundLayer(wave, line.Number(line.Words[1]), line.Words[2] == "note" ? null : line.Number(line.Words[2]));
        while (words.TryDequeue(out string? setting))
        {
            layer = setting switch
            {
                "hz" => layer with { Hz = Path() },
                "low" => layer with { Low = Path() },
                "high" => layer with { High = Path() },
                "band" => layer with { Band = Path() },
                "q" => layer with { Q = Number() },
                "vowel" => layer with { Vowels = ReadVowels(line, Word()) },
                "gain" => layer with { Gain = Number() },
                "attack" => layer with { Attack = Number() },
                "decay" => layer with { Decay = Number() },
                "drive" => layer with { Drive = Number() },
                "rough" => layer with { Rough = Number() },
                "vibrato" => layer with { Vibrato = (Number(), Number()) },
                "tremolo" => layer with { Tremolo = (Number(), Number()) },
                "repeat" => layer with { Repeat = ((int)Number(), Number(), Number()) },
                _ => throw line.Fault($"\"{setting}\" is no setting"),
            };
        }
        return layer;
    }

    private static (float[], float[]) ReadVowels(ContentLine line, string path)
    {
        // "a>o" gives the first resonances [750, 480] and the second [1200, 850].
        var mouths = path.Split('>')
            .Select(name => Vowels.TryGetValue(name, out var mouth) ? mouth : throw line.Fault($"\"{name}\" is no vowel"));
        return ([.. mouths.Select(mouth => mouth.First)], [.. mouths.Select(mouth => mouth.Second)]);
    }
}

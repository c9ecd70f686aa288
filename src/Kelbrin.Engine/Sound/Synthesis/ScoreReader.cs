/*
 * Builds a score by carrying out the lines of a text in order, so players and sections must stand
 * above the lines that name them. A section's lines are only stored; "play" turns them into notes
 * at once, through Play, AddNotes and KeysOf. The score, players and sections are never reset, so
 * a reader serves for one score.
 */
namespace Kelbrin.Engine;

/// <summary>Reads a score: its players, its sections, and the order in which they are played.</summary>
internal sealed class ScoreReader(Dictionary<string, Patch> instruments)
{
    private const int Bar = 16, ChordSteps = 8;
    /// <summary>
    /// A letter's place in Scale is its distance from C in semitones: E is 4, F is 5, B is 11.
    /// </summary>
    private const string Chords = "chords", Scale = "C D EF G A B";

    private readonly Score _score = new();
    private readonly Dictionary<string, Score.Player> _players = [];
    private readonly Dictionary<string, Dictionary<string, List<ContentLine>>> _sections = [];
    private Dictionary<string, List<ContentLine>>? _section;
    private HashSet<string> _inherited = [];

    public Score Read(string path)
    {
        foreach (var line in ContentLine.ReadAll(path))
            ReadLine(line);
        return _score;
    }

    private void ReadLine(ContentLine line)
    {
        switch (line.Words)
        {
            case ["tempo", var tempo, .. var rest]:
                (_score.Tempo, _score.Loops) = (line.Number(tempo), rest is ["loop"]);
                break;
            case ["player", var name, var instrument, var gain, var pan, .. var lowest]:
                _players[name] = new(
                    instruments.GetValueOrDefault(instrument) ?? throw line.Fault($"\"{instrument}\" is no instrument"),
                    line.Number(gain), line.Number(pan), KeyOf(line, lowest is [var key] ? key : "C4"));
                break;
            case ["section", var name, .. var rest]:
                // The copy shares its lists with the other section, so a new line must replace a
                // list and not add to it.
                _sections[name] = _section = rest is ["like", var other] ? new(Section(line, other)) : [];
                _inherited = [.. _section.Keys];
                break;
            case ["play", .. var names]:
                foreach (string[] parts in names.Select(name => name.Split('+')))
                    Play(line, Section(line, parts[0]), parts is [_, var up] ? (int)line.Number(up) : 0);
                break;
            case [var who, ..] when _section is not null && (who == Chords || _players.ContainsKey(who)):
                // Remove is true only for the first line of an inherited part, which replaces what
                // was inherited; later lines are appended.
                _section[who] = [.. _inherited.Remove(who) ? [] : _section.GetValueOrDefault(who) ?? [], line];
                break;
            default:
                throw line.Fault("expected tempo, player, section, play, chords or a player's notes");
        }
    }

    private Dictionary<string, List<ContentLine>> Section(ContentLine line, string name) =>
        _sections.GetValueOrDefault(name) ?? throw line.Fault($"there is no section \"{name}\"");

    /// <summary>The chords give the section its length; a player's shorter line is repeated to fill it.</summary>
    private void Play(ContentLine order, Dictionary<string, List<ContentLine>> section, int transposed)
    {
        // Each bar gives two chords of eight steps: "C,G" gives C and G, "Am" gives Am twice.
        var chords = (section.GetValueOrDefault(Chords) ?? throw order.Fault("a section has no chords"))
            .SelectMany(line => line.Words.Skip(1).SelectMany(bar => new[] { bar.Split(',')[0], bar.Split(',')[^1] })
                .Select(name => ChordOf(line, name))).ToList();
        // A part of bare names would never move the time forward in the loop below. Leaving it out
        // also lets a section silence a player it inherited.
        var played = section.Where(part => part.Key != Chords && part.Value.Exists(line => line.Words.Length > 1));
        foreach (var (name, lines) in played)
        {
            for (float at = 0; at < chords.Count * ChordSteps;)
                lines.ForEach(line => at = AddNotes(line, _players[name], at, chords, transposed));
        }
        _score.Steps += chords.Count * ChordSteps;
    }

    private float AddNotes(ContentLine line, Score.Player player, float at, List<int[]> chords, int transposed)
    {
        // A length holds until the next one in the line: in "C4:2 E4" both notes last two steps.
        float steps = 4;
        // The time is tested again before each word, which cuts a line at the section's end and
        // keeps the chord index in range.
        foreach (string[] word in line.Words.Skip(1).Select(word => word.Split(':'))
            .TakeWhile(_ => at < chords.Count * ChordSteps))
        {
            if (word is ["|"])
            {
                if (at % Bar != 0)
                    throw line.Fault($"bar {(int)(at / Bar) + 1} does not have {Bar} steps");
                continue;
            }
            steps = word is [_, var length] ? MathF.Max(0.25f, line.Number(length)) : steps;
            // Step 13.5 takes chord 13 / 8 = 1, the second. An "x" stays at A4, key 69, where
            // Score renders the instrument at pitch 1, so it is not transposed.
            foreach (int key in KeysOf(line, word[0], player, chords[(int)at / ChordSteps]))
                _score.Notes.Add(new(player, _score.Steps + at, steps, word[0] == "x" ? key : key + transposed));
            at += steps;
        }
        return at;
    }

    private static IEnumerable<int> KeysOf(ContentLine line, string word, Score.Player player, int[] chord)
    {
        // Brings a tone into the twelve keys from Lowest up. As % keeps the sign, 12 is added
        // before the second remainder: tone 7 with Lowest 45 goes from -38 to -2 to 10, which is
        // key 55.
        int Voiced(int tone) => player.Lowest + ((tone - player.Lowest) % 12 + 12) % 12;
        return word switch
        {
            "r" => [],
            "x" => [KeyOf(line, "A4")],
            "ch" => chord.Select(Voiced),
            "1" or "3" or "5" => [Voiced(chord[(word[0] - '1') / 2])],
            "8" => [Voiced(chord[0]) + 12],
            _ => word.Split('+').Select(name => KeyOf(line, name)),
        };
    }

    private static int[] ChordOf(ContentLine line, string name)
    {
        int root = ToneOf(line, name, out string kind);
        int[] shape = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "dim" => [0, 3, 6],
            _ => throw line.Fault($"\"{name}\" is no chord"),
        };
        return [.. shape.Select(interval => root + interval)];
    }

    /// <summary>
    /// C4 is 0 + 12 * 5 = 60.
    /// </summary>
    private static int KeyOf(ContentLine line, string name) =>
        ToneOf(line, name, out string octave) + 12 * ((int)line.Number(octave) + 1);

    /// <summary>
    /// Leaves in rest what follows the letter and its accidental, a chord's kind or a key's octave:
    /// "Bb7" gives tone 10 and "7". The tone can be -1, as for "Cb".
    /// </summary>
    private static int ToneOf(ContentLine line, string name, out string rest)
    {
        int tone = name.Length > 0 ? Scale.IndexOf(name[0]) : -1;
        int accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = tone >= 0 ? name[(accidental == 0 ? 1 : 2)..] : throw line.Fault($"\"{name}\" is no note");
        return tone + accidental;
    }
}

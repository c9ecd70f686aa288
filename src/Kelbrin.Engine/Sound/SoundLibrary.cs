/*
 * Turns a sound's name into a recording, by rendering either a score with the patches of the
 * instruments file or a single patch. Patch files are parsed on first use and kept in Files for
 * later calls.
 */
using System.Collections.Concurrent;

namespace Kelbrin.Engine;

/// <summary>The sounds under <c>sound/</c>: a score is named by its path, a patch by its file and its own name.</summary>
[ContentCache]
public static class SoundLibrary
{
    private const string Folder = "sound", PatchEnding = ".patches", ScoreEnding = ".score", Instruments = "instruments";

    private static readonly ConcurrentDictionary<string, Dictionary<string, Patch>> Files = new();

    public static IEnumerable<string> Names => Content.List(Folder, ScoreEnding).Concat(Content.List(Folder, PatchEnding)
        .Where(file => file != Instruments).SelectMany(file => PatchesOf(file).Keys.Select(name => $"{file}/{name}")));

    /// <summary>Slow, and safe on any thread.</summary>
    public static Recording Synthesise(string name)
    {
        if (Content.Exists($"{Folder}/{name}{ScoreEnding}"))
            return new ScoreReader(PatchesOf(Instruments)).Read($"{Folder}/{name}{ScoreEnding}").Render();
        // The last slash parts file from patch: "a/b/c" is patch "c" of file "a/b".
        string file = name[..Math.Max(0, name.LastIndexOf('/'))];
        var patch = PatchesOf(file).GetValueOrDefault(name[(file.Length + 1)..])
            ?? throw new ContentException($"{Folder}/{file}{PatchEnding}", 0, $"it lacks the sound \"{name}\"");
        return Recording.Normalised(patch.Peak, patch.Render());
    }

    /// <summary>
    /// Threads asking for a new file at once may each read it, but all get the one dictionary that
    /// was stored.
    /// </summary>
    private static Dictionary<string, Patch> PatchesOf(string file) =>
        Files.GetOrAdd(file, _ => PatchReader.Read($"{Folder}/{file}{PatchEnding}"));
}

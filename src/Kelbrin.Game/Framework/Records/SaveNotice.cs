using Kelbrin;

namespace Master;

/// <summary>Tells the player once, and for long enough to read where, that the progress of this run is being lost.</summary>
public static class SaveNotice
{
    private const float ShownFor = 8;
    private const char LeftOut = '…';

    private static bool _told;

    public static void Step()
    {
        if (_told || !Settings.CannotSave)
            return;
        _told = true;
        Show(Application.DataFolder);
    }

    /// <summary>
    /// Names the folder whole if it fits the toast, or else leaves out as little of its middle as makes it fit: where a folder
    /// starts and what its last part is called tell a player most of where to look.
    /// </summary>
    public static void Show(string folder)
    {
        var tips = UIManager.instance.InitUI(CommonTips.Overhead, UILayer.Tips).Get<CommonTips>()
            ?? throw new InvalidOperationException("A toast has its lettering.");
        var messages = Shortenings(folder).Select(shown => LocalizedTexts.GetValue(TEXT_ID.SAVE_FAILS, shown));
        tips.ShowTips(messages.FirstOrDefault(tips.Fits) ?? messages.Last(), ShownFor);
    }

    /// <summary>
    /// The folder, then ever shorter: first by whole parts left out between its first and its last, as few as may be and from
    /// its middle, so that what is left still reads as folders; and only then by letters, for a part too long to show whole.
    /// </summary>
    private static IEnumerable<string> Shortenings(string folder)
    {
        int[] marks = [.. Enumerable.Range(1, Math.Max(0, folder.Length - 2)).Where(at => folder[at] is '/' or '\\')];
        var byParts = from first in Enumerable.Range(0, marks.Length)
                      from last in Enumerable.Range(first + 1, marks.Length - first - 1)
                      orderby last - first, Math.Abs(first + last + 1 - marks.Length)
                      select $"{folder[..(marks[first] + 1)]}{LeftOut}{folder[marks[last]..]}";
        return [folder, .. byParts, .. Enumerable.Range(1, folder.Length - 1).Reverse().Select(kept => Shortened(folder, kept))];
    }

    /// <summary>So many of the folder's letters, from both its ends; its whole last part stays while there is room.</summary>
    private static string Shortened(string folder, int kept)
    {
        int lastPart = folder.Length - folder.TrimEnd('/', '\\').LastIndexOfAny(['/', '\\']);
        int end = Math.Min(Math.Max(kept / 2, lastPart), kept - kept / 4);
        return string.Concat(folder.AsSpan(0, kept - end), [LeftOut], folder.AsSpan(folder.Length - end));
    }
}

using System.Collections;
using Kelbrin;

namespace Master;

/// <summary>
/// Tells the player once, and for long enough to read where, that the progress of this run is being lost. It never lies over a
/// control within reach: on a screen with one under its place, such as the map with its bar, it waits with its time standing
/// still, and shows for the rest of its time on the next screen with room for it.
/// </summary>
public static class SaveNotice
{
    private const float ShownFor = 8;
    private const char LeftOut = '…';

    private static bool _watching;
    private static float _left = ShownFor;
    private static CommonTips? _shown;

    // Where the notice lies on screen, known from the first time it is laid out; the screen is the same size throughout.
    private static Rect _area;

    public static void Step()
    {
        if (_watching || !Settings.CannotSave)
            return;
        _watching = true;
        SPlayer.instance.StartRoutine(Watch());
    }

    /// <summary>
    /// Looks at the end of each frame, when all that the frame has opened, shown or moved is in place: a bar's button that
    /// comes up in a late step would otherwise lie under the notice for a frame.
    /// </summary>
    private static IEnumerator Watch()
    {
        while (_left > 0 || _shown is not null)
        {
            yield return Yield.EndOfFrame;
            if (_shown is null)
                TryShow();
            else if (_shown.IsRemoved)
                _shown = null;
            else if (LiesOverAControl(_area))
                Hide();
            else if (_left > 0 && (_left -= Time.UnscaledDelta) <= 0)
                _shown.Close();
        }
    }

    /// <summary>
    /// Puts the notice up until it is told to close. It names the folder whole if it fits the toast, or else leaves out as
    /// little of its middle as makes it fit: where a folder starts and what its last part is called tell a player most of where
    /// to look.
    /// </summary>
    public static CommonTips Show(string folder)
    {
        var tips = UIManager.instance.InitUI(CommonTips.Overhead, UILayer.Tips).Get<CommonTips>()
            ?? throw new InvalidOperationException("A toast has its lettering.");
        string Message(string shown) => LocalizedTexts.GetValue(TEXT_ID.SAVE_FAILS, shown);
        bool Fits(string shown) => tips.Fits(Message(shown));
        tips.Hold(Message(ByParts(folder).FirstOrDefault(Fits) ?? ByLetters(folder, Fits)));
        return tips;
    }

    private static void TryShow()
    {
        if (_area.Width > 0 && LiesOverAControl(_area))
            return;
        _shown = Show(Application.DataFolder);
        // Read before the box starts to spring, at its full size.
        _area = _shown.Area;
        if (LiesOverAControl(_area))
            Hide();
    }

    // At once and with no fading: the screen that has just come up has a control under it. Gone before it is drawn.
    private static void Hide()
    {
        _shown?.Destroy();
        _shown = null;
    }

    /// <summary>Whether the area lies over a button or field within reach: running, and the first hit at its middle.</summary>
    private static bool LiesOverAControl(Rect area)
    {
        for (int i = 0; i < Scenes.Roots.Count; i++)
        {
            if (LiesOverAControl(Scenes.Roots[i], area))
                return true;
        }
        return false;
    }

    private static bool LiesOverAControl(SceneObject node, Rect area)
    {
        // Nothing below a hidden object runs.
        if (!node.IsActive)
            return false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is (Button or InputField) and { IsRunning: true } control && IsWithinReach(control, area))
                return true;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (LiesOverAControl(node.Children[i], area))
                return true;
        }
        return false;
    }

    private static bool IsWithinReach(Component control, Rect area)
    {
        var place = control.Object.Layout.ScreenRect;
        return place.Overlaps(area) && PointerHandler.For(PointerEvents.Click, Canvas.HitTest(place.Center)) == control;
    }

    /// <summary>
    /// The folder, then ever shorter by whole parts left out between its first and its last, from its middle, so that what is
    /// left still reads as folders: one shortening for each count of parts, so that however deep the folder, it is laid out
    /// no more often than it has parts.
    /// </summary>
    private static IEnumerable<string> ByParts(string folder)
    {
        yield return folder;
        int[] marks = [.. Enumerable.Range(1, Math.Max(0, folder.Length - 2)).Where(at => folder[at] is '/' or '\\')];
        for (int spanned = 1; spanned < marks.Length; spanned++)
        {
            int first = (marks.Length - 1 - spanned) / 2;
            yield return $"{folder[..(marks[first] + 1)]}{LeftOut}{folder[marks[first + spanned]..]}";
        }
    }

    /// <summary>
    /// For a part too long to show whole: as many of the folder's letters as fit, from both its ends, found by halving, since
    /// fewer letters never take more room.
    /// </summary>
    private static string ByLetters(string folder, Func<string, bool> fits)
    {
        int fitting = 1;
        for (int low = 2, high = folder.Length - 1; low <= high;)
        {
            int kept = (low + high) / 2;
            if (fits(Shortened(folder, kept)))
                (fitting, low) = (kept, kept + 1);
            else
                high = kept - 1;
        }
        return Shortened(folder, fitting);
    }

    /// <summary>
    /// So many of the folder's letters, from both its ends; its whole last part stays while there is room. A letter written as
    /// a pair of halves is kept or left out whole.
    /// </summary>
    private static string Shortened(string folder, int kept)
    {
        int lastPart = folder.Length - folder.TrimEnd('/', '\\').LastIndexOfAny(['/', '\\']);
        int end = Math.Min(Math.Max(kept / 2, lastPart), kept - kept / 4);
        int head = kept - end, tail = folder.Length - end;
        if (head > 0 && char.IsHighSurrogate(folder[head - 1]))
            head--;
        if (tail < folder.Length && char.IsLowSurrogate(folder[tail]))
            tail++;
        return string.Concat(folder.AsSpan(0, head), [LeftOut], folder.AsSpan(tail));
    }
}

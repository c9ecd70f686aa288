/*
 * Holds the text and two positions in it, which are equal when nothing is selected. Edits go
 * through Replace, which swaps the selection for new text, and Erase first selects a letter if it
 * has to. Caret and Anchor stay between 0 and the text's length, so Selection can slice Text.
 */
namespace Kelbrin.Engine;

/// <summary>A line of text being edited, with its caret and selection.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Anchor { get; private set; }

    public int Limit { get; set; } = 256;
    public Range Selection => Math.Min(Caret, Anchor)..Math.Max(Caret, Anchor);

    public void Set(string text)
    {
        Text = text;
        // Collapses the selection too, as an old Anchor might lie beyond a shorter text.
        MoveTo(text.Length);
    }

    public void MoveTo(int place, bool selecting = false)
    {
        Caret = Math.Clamp(place, 0, Text.Length);
        Anchor = selecting ? Anchor : Caret;
    }

    public void Replace(string typed)
    {
        string before = Text[..Selection.Start], after = Text[Selection.End..];
        // With Limit 5 and "bc" selected in "abcd", typing "xyz" leaves room for 3 and gives
        // "axyzd", with the caret at 4. With no room left, Take yields nothing, but the selection
        // still goes.
        before += string.Concat(typed.Where(letter => !char.IsControl(letter)).Take(Limit - before.Length - after.Length));
        Text = before + after;
        MoveTo(before.Length);
    }

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.SelectLeft: MoveTo(Caret - 1, key == Key.SelectLeft); break;
            case Key.Right or Key.SelectRight: MoveTo(Caret + 1, key == Key.SelectRight); break;
            case Key.Home or Key.SelectHome: MoveTo(0, key == Key.SelectHome); break;
            case Key.End or Key.SelectEnd: MoveTo(Text.Length, key == Key.SelectEnd); break;
            case Key.SelectAll: (Anchor, Caret) = (0, Text.Length); break;
            case Key.Backspace or Key.Delete: Erase(key == Key.Delete ? 1 : -1); break;
        }
    }

    private void Erase(int direction)
    {
        // At either end of the text MoveTo clamps, the selection stays empty and Replace changes
        // nothing.
        if (Caret == Anchor)
            MoveTo(Caret + direction, selecting: true);
        Replace("");
    }
}

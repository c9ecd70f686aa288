namespace Kelbrin;

/// <summary>What is said and shown at a briefing.</summary>
public sealed class Lecture(Morv_DESK_OBJECT deskObject, LocalizedText caption, LocalizedText text)
{
    private readonly LocalizedText _caption = caption;
    private readonly LocalizedText _text = text;

    /// <summary>A lecture that reads the same in every language.</summary>
    public Lecture(Morv_DESK_OBJECT deskObject, string caption, string text)
        : this(deskObject, new LocalizedText(caption), new LocalizedText(text))
    {
    }

    public Morv_DESK_OBJECT deskObject { get; } = deskObject;

    public string caption => _caption.Value;

    /// <summary>Begins with a line break and carries its own.</summary>
    public string text => _text.Value;
}

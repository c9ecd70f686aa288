namespace Kelbrin;

/// <summary>The list of achievements, in which one row at a time can be picked out.</summary>
public sealed class AchievementsTab : Component
{
    private const int None = -1;

    private int _selectedSlot = None;

    public required AchievementsSlot[] slots { get; init; }

    /// <summary>What shines behind a badge: at rest, and on the selected row.</summary>
    public required Picture[] foldoutSprites { get; init; }

    public void Init() => Array.ForEach(slots, slot => slot.foldoutCallbak = Foldout);

    /// <summary>Brings every row up to date.</summary>
    public void Setup()
    {
        Array.ForEach(slots, slot => slot.Refresh());
        Foldout(None);
    }

    public void Foldout(int index)
    {
        _selectedSlot = index == _selectedSlot ? None : index;
        foreach (var slot in slots)
            slot.foldout.Picture = foldoutSprites[slot.index == _selectedSlot ? 1 : 0];
    }
}

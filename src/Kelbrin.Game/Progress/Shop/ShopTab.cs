namespace Kelbrin;

/// <summary>A scrolling list of the shop's slots, of which one at a time can be unfolded.</summary>
public abstract class ShopTab<T> : Component where T : ShopPowerupsSlot
{
    private const int None = -1;

    private int _selectedSlot = None;

    public required T[] slots { get; init; }
    public required RectLayout content { get; init; }

    protected virtual bool ShowsAllDetails => false;

    /// <summary>The slots from top to bottom.</summary>
    protected virtual IEnumerable<T> DisplayOrder => slots;

    /// <summary>Brings every slot up to date and folds it.</summary>
    public void Refresh()
    {
        FillSlots();
        Foldout(None);
    }

    /// <summary>Unfolds a slot, or folds it when it is unfolded already; -1 folds all.</summary>
    public void Foldout(int index)
    {
        _selectedSlot = index == _selectedSlot ? None : index;
        foreach (var slot in slots)
            slot.SetUnfolded(ShowsAllDetails || slot.index == _selectedSlot);
        ShopRows.Stack(content, DisplayOrder);
    }

    protected abstract void FillSlots();

    protected override void OnCreated()
    {
        foreach (var slot in slots)
            slot.foldoutCallbak = Foldout;
    }

    protected override void OnEnabled() => Refresh();
}

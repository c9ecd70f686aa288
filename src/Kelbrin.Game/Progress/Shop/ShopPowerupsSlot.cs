namespace Kelbrin;

/// <summary>A row of the shop that can be out of stock, and that unfolds to show its details.</summary>
public class ShopPowerupsSlot : ShopCoinsSlot
{
    public const float FoldedHeight = 164;
    public const float DetailHeight = 42;

    private const float DetailMargin = 16;

    private static readonly Color Faded = new(0.84f, 0.8f, 0.78f);

    /// <summary>The slot's number in its tab.</summary>
    public required int index { get; init; }

    public required Image back { get; init; }

    /// <summary>What is shown only while the item can be bought; the first is the part that unfolds.</summary>
    public required SceneObject[] toDisable { get; init; }

    /// <summary>The arrow of the fold button.</summary>
    public required Image foldout { get; init; }

    /// <summary>Shown on an item that a later mission brings.</summary>
    public required SceneObject padlock { get; init; }

    public Action<int>? foldoutCallbak { get; set; }

    public void Foldout() => foldoutCallbak?.Invoke(index);

    public void ShowFirstMission(int mission) =>
        description[0].Text = LocalizedTexts.GetValue(TEXT_ID.AVAILABLE_FROM, mission.ToStringMy());

    /// <summary>An item that is neither buyable nor sold is still to come.</summary>
    public virtual void SetStock(bool buyable, bool sold = false)
    {
        Array.ForEach(toDisable, part => part.SetActive(buyable));
        button.Interactable = buyable;
        padlock.SetActive(!buyable && !sold);
        back.Color = img.Color = buyable || sold ? Color.White : Faded;
    }

    public void SetUnfolded(bool unfolded)
    {
        unfolded &= button.Interactable;
        toDisable[0].SetActive(unfolded);
        foldout.Object.LocalRotation = unfolded ? 180 : 0;
        int details = description.Skip(1).Count(line => line.Text != "");
        back.Layout.Size = back.Layout.Size with { y = FoldedHeight + (unfolded ? details * DetailHeight + DetailMargin : 0) };
    }
}

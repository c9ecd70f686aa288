namespace Kelbrin;

/// <summary>Puts a row of the text table on its object's label.</summary>
public sealed class LocalizedUIText : Component
{
    public TEXT_ID textId { get; init; } = TEXT_ID.NO;

    public void SetText()
    {
        if (textId != TEXT_ID.NO)
            Object.Get<Label>()?.Text = LocalizedTexts.GetValue(textId);
    }

    protected override void OnCreated() => SetText();
}

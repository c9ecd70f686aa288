/*
 * Runs a popup with two cards that sell neighbouring offers of one power-up. Build makes the
 * dialog once on a canvas; each Show then fills the cards and stores the first offer's number and
 * the callback, so it has to come before Buy. A purchase with a callback and a click on the back
 * button both end in Answer, which closes the dialog and reports the result.
 */
namespace Kelbrin;

/// <summary>Offers charges of a power-up that has run out in the middle of a battle.</summary>
public sealed class BuyPowerup : GameMenuBase
{
    private Action<bool>? _callback;
    /// <summary>
    /// The offer on card 0; card 1 sells the next one. With 2 here, card 1 is offer 3, which
    /// ShopDesc.OfPowerup maps to UNTOUCHABLEx3.
    /// </summary>
    private int _startIndex;

    /// <summary>The offers of one charge and of three.</summary>
    public required Slot[] slots { get; init; }

    public required Label coinsCount { get; init; }

    public static BuyPowerup Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("buy power-up", 1060, 780, "board");
        SceneObject[] cards = [AddCard(panel, -230), AddCard(panel, 230)];
        var dialog = panel.AsPopup(new BuyPowerup
        {
            slots = [.. cards.Select(AddSlot)],
            coinsCount = panel.AddCounter("coin", Place.Bottom(0, 24, 280, 76)),
        });
        // The buttons come after the dialog because their actions capture it; pack is the card's
        // index, 0 or 1.
        foreach (var (pack, card) in cards.Index())
            card.AddButton(TEXT_ID.BUY_BUTTON, Place.Bottom(0, 78, 280, 100), () => dialog.Buy(pack), name: $"buy {pack}");
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.CHARGES_POPUP_HEADER));
        panel.AddRoundButton("cross", Place.TopRight(-24, -24, 110, 110), dialog.ClickBackButton, "red");
        return dialog;
    }

    /// <summary>The callback learns whether something was bought.</summary>
    public void Show(int powerup, GameMenuBase? back, Action<bool>? callback)
    {
        OpenWithBack(back);
        (_startIndex, _callback) = (Powerup.FirstOffer(powerup), callback);
        foreach (var (pack, slot) in slots.Index())
        {
            // The price text has to be set before TintPrice, which parses it back into a number to
            // compare with the coins.
            var item = ShopDesc.OfPowerup(_startIndex + pack);
            (slot.caption.Text, slot.description.Text, slot.price.Text) = (item.Lines[0], item.Lines[1], item.price);
            slot.icon.Picture = ShopArt.Powerups[_startIndex + pack];
            ShopArt.TintPrice(slot.price, Upgrade.GetCoins());
        }
        coinsCount.Text = Upgrade.GetCoins().ToStringMy();
    }

    public void Buy(int value)
    {
        // When Powerup.Buy returns false the dialog stays open and the callback is not called.
        if (Powerup.Buy(_startIndex + value) && _callback is not null)
            Answer(bought: true);
    }

    public override void ClickBackButton() => Answer(bought: false);

    private static SceneObject AddCard(SceneObject panel, float x) =>
        panel.AddPanel("parchment", Place.At(x, 0, 420, 600)).Object;

    private static Slot AddSlot(SceneObject card) => new(
        icon: card.AddBox("icon", Place.Top(0, -144, 240, 240)).AddBlankImage("item"),
        caption: card.AddText("", Place.Top(0, -296, 380, 56), 46),
        description: card.AddText("", Place.Top(0, -348, 380, 44), 34),
        price: card.AddCounter("coin", Place.Bottom(8, 180, 200, 68)));

    private void Answer(bool bought)
    {
        // The call must go to base: this class's own override leads back to Answer and would
        // recurse without end.
        base.ClickBackButton();
        _callback?.Invoke(bought);
    }

    public sealed record Slot(Image icon, Label caption, Label description, Label price);
}

namespace Kelbrin;

/// <summary>The quartermaster's advice to a new player, with a hand on the first promotion's button.</summary>
internal sealed class ShopHint(SceneObject hand) : Component
{
    public static SceneObject Build(SceneObject shop, ScrollView plants)
    {
        var note = shop.AddImage("ui/kit#parchment", Place.TopLeft(236, -330, 440, 270), "hint").Object.SetActive(false);
        note.AddText(LocalizedTexts.GetValue(TEXT_ID.HINT_0).Replace('\n', ' '), Place.Fill(26, 22, 26, 84), 32);
        note.AddText(LocalizedTexts.GetValue(TEXT_ID.HINT_1), Place.Bottom(0, 58, 380, 52), 42).Color = Kit.Danger;

        // On the list, so that it scrolls with its row.
        var hand = plants.Content.Object.AddIcon("hand", Place.TopRight(-140, -146, 120, 120)).Object.SetActive(false);
        hand.Add(new Sway { Throb = 0.1f });
        return note.Add(new ShopHint(hand)).Object;
    }

    protected override void OnEnabled() => hand.SetActive(true);

    protected override void OnDisabled() => hand.SetActive(false);
}

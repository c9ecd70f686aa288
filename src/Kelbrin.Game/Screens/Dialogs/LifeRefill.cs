namespace Kelbrin;

/// <summary>The dialog that sells a full set of lives to a player who has none.</summary>
public static class LifeRefill
{
    private const int Price = 2;

    public static Wait Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("lives", 1100, 640);
        var dialog = panel.AsPopup(new Wait());
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_CAPTION), 600);
        panel.AddShowcase(Place.Left(250, 30, 270, 270)).AddIcon("life", Place.Fill(20)).Object.Add(new Sway { Throb = 0.04f });
        panel.AddText(LocalizedTexts.GetValue(TEXT_ID.BUY_LIFE_TEXT), Place.Right(-370, 110, 580, 150), 44);

        var deal = panel.AddBox("deal", Place.Right(-370, -50));
        deal.AddCounter("medal", Place.At(-160, 0, 170, 80)).Text = Price.ToStringMy();
        deal.AddIcon("next", Place.At(0, 0, 76, 76));
        deal.AddCounter("life", Place.At(180, 0, 170, 80)).Text = CONST.MAX_LIFE_COUNT.ToStringMy();

        var buttons = dialog.noButton[0] = panel.AddBox("buttons", Place.Fill());
        buttons.AddButton(TEXT_ID.NO_BUTTON, Place.Bottom(-180, 30, 300, 110), dialog.ClickBackButton, "wood");
        buttons.AddButton(TEXT_ID.BUY_BUTTON, Place.Bottom(180, 30, 300, 110), dialog.Confirm);
        return dialog;
    }

    /// <summary>Goes on at once if a life is left; otherwise offers the refill until it is bought or declined.</summary>
    public static void WithLife(Wait healthMenu, GameMenuBase back, Action goOn)
    {
        if (Upgrade.GetLifes() > 0)
            goOn();
        else
            Offer(healthMenu, back, () => WithLife(healthMenu, back, goOn));
    }

    /// <summary>Offers the refill once; <paramref name="afterYes"/> runs whether the medals sufficed or not.</summary>
    public static void Offer(Wait healthMenu, GameMenuBase back, Action afterYes) =>
        healthMenu.Show("", "", camoline: false, okButton: false, noButton: true, back, buy =>
        {
            if (buy)
                Buy(afterYes);
        });

    private static void Buy(Action then)
    {
        if (!Upgrade.SpendMedals(Price))
        {
            NoxelAlerts.ShowNotEnoughMedals(then);
            return;
        }
        Upgrade.SetMaxLifes();
        then();
    }
}

/*
 * Runs a countdown that ends in exactly one of two ways, Continue or Lose. Showing the popup
 * through SetActive restarts the clock, Step runs it down and calls Lose when it is spent, and the
 * two buttons call the same methods directly. Both methods hide the popup before they hand the
 * battle back to GameLogic.
 */
namespace Kelbrin;

/// <summary>For a few seconds after a loss, offers to fight on for a medal.</summary>
public sealed class AdditionalLife : GameMenuBase
{
    private const int Price = 1;

    /// <summary>What is left of the offer, from 1 down to 0.</summary>
    private float _time;

    /// <summary>Fills as the time runs out.</summary>
    public required Image timer { get; init; }

    /// <summary>The medals that the player has to pay with.</summary>
    public required Label medalsCount { get; init; }

    public static AdditionalLife Build(SceneObject canvas)
    {
        var panel = canvas.AddPopupPanel("continue offer", 1000, 620);
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.CONTINUE_GAME), 900);
        var clock = panel.AddShowcase(Place.At(0, 4, 350, 350));
        clock.AddImage("results/props#dial", Place.Fill());
        // The popup has to exist before the buttons below, since they bind its Lose and Continue.
        var offer = panel.AsPopup(new AdditionalLife
        {
            timer = clock.AddImage("results/props#dial_spent", Place.Fill()),
            medalsCount = panel.AddCounter("medal", Place.TopRight(-160, -140, 170, 76)),
        });
        offer.timer.FillMode = Image.Fills.Radial;
        clock.AddIcon("carrot_saved", Place.At(0, 0, 190, 190)).Object.Add(new Sway { Throb = 0.06f });

        panel.AddButton(TEXT_ID.GIVE_UP_BUTTON, Place.Bottom(-260, 30, 320, 110), offer.Lose, "wood");
        string text = LocalizedTexts.GetValue(TEXT_ID.CONTINUE_BUTTON);
        var accept = panel.AddPictureButton("ui/kit#button_green", Place.Bottom(180, 30, 480, 120), offer.Continue, text).Surface;
        accept.AddLettering(text, Place.Fill(26, 4, 150, 18), 50).Wraps = false;
        // The label and the payment in Continue share one constant, so the price shown is the
        // price taken.
        accept.AddLettering(Price.ToStringMy(), Place.Right(-124, 7, 44, 80), 54).Color = Kit.Gold;
        accept.AddIcon("medal", Place.Right(-68, 6, 80, 80));
        return offer;
    }

    public override void SetActive(bool value)
    {
        // Every showing starts a full offer and reads the medals afresh; hiding leaves the clock
        // as it stands.
        base.SetActive(value);
        if (!value)
            return;
        (_time, timer.Fill) = (1, 0);
        medalsCount.Text = Upgrade.GetMedals().ToStringMy();
    }

    /// <summary>A stray key press must not throw the chance away.</summary>
    public override void ClickBackButton() { }

    /// <summary>
    /// Pays and resumes the battle. A player short of medals gets an alert instead, which is handed
    /// Lose as its callback.
    /// </summary>
    public void Continue()
    {
        SetActive(false);
        ApplicationStatistics.ClickBuyContinue(GameLogic.levelLocationNumber);
        if (!Upgrade.SpendMedals(Price))
        {
            // The battle is held while the alert is up; Lose lifts this pause again.
            GameLogic.Pause();
            NoxelAlerts.ShowNotEnoughMedals(Lose);
            return;
        }

        ApplicationStatistics.BoughtContinue("Shop", GameLogic.levelLocationNumber);
        GameLogic.ContinueAfterGameOver();
    }

    /// <summary>
    /// Also reached from the alert in Continue, when the popup is already hidden and the game
    /// paused, hence the UnPause before the loss is declared.
    /// </summary>
    public void Lose()
    {
        SetActive(false);
        GameLogic.UnPause();
        GameLogic.GameOver(win: false);
    }

    protected override void Step()
    {
        base.Step();
        // The time is a share of the whole offer, so each frame takes off its seconds divided by
        // the offer's length.
        _time -= Time.Delta / CONST.ADDITIONAL_LIFE_TIME;
        // The last frame can push the time below 0, which would fill the dial past 1.
        timer.Fill = Maths.Clamp01(1 - _time);
        if (_time <= 0)
            Lose();
    }
}

/*
 * Builds the credits screen, hidden until a menu opens it, and returns its menu component so that
 * MenuScene can set where its back button leads. The text hangs under three nested objects: one
 * changes to world units, CreditsMove rolls the next, and the last changes back to pixels. Roll
 * supplies the lines, each a role with a name below it.
 */
namespace Kelbrin;

/// <summary>The roll of honour, shown after the closing comic and from the main menu.</summary>
public static class Credits
{
    private const float LineGap = 172;

    /// <summary>
    /// CreditsMove starts over at a fixed height of 11.8 units, after 29.5 seconds, whatever the
    /// number of entries. Check that height when this list grows.
    /// </summary>
    private static readonly (string Role, string Who)[] Roll =
    [
        ("Rules, pictures, music and sound", "The Kelbrin team"),
        ("In command", "Sergeant Sunflower"),
        ("Artillery", "Tomato, Pepper and Corn"),
        ("Sharpshooters", "Cucumber and the three Peas"),
        ("Stunts", "Pumpkin, all of them"),
        ("Flag and morale", "Eggplant"),
        ("Catering", "The frog"),
        ("Villains", "The Captain, Dracula, Mordavik,\nVorix and the King"),
        ("Lettering", "Shantell Sans (Open Font License)"),
        ("Built with", "MonoGame, SkiaSharp, Svg.Skia, NWaves"),
        ("No carrot was eaten in the making", "Thank you for playing!"),
    ];

    public static GameMenuBase Build(SceneObject canvas)
    {
        var screen = canvas.AddBox("credits", Place.Fill()).SetActive(false);
        TitleScene.AddBackdrop(screen);
        screen.AddFigure("plants/eggplant", Place.At(-730, -260), 1.9f, "victory");
        screen.AddFigure("plants/sunflower", Place.At(730, -260), -1.9f, "victory");
        var panel = screen.AddPanel("panel", Place.At(0, -20, 1040, 940)).Object;
        var window = panel.AddBox("window", Place.Fill(70));
        // Without clipping, the rolling lines would pass over the title and out of the panel.
        window.Add(new WidgetGroup { Clips = true });
        panel.AddTitle(LocalizedTexts.GetValue(TEXT_ID.CREDITS_HEADER));

        // The scroller counts in world units, so it stands between two changes of scale.
        var units = window.AddChild("units");
        units.LocalScale = Vec2.One / Art.PixelSize;
        var text = units.AddChild("scroller").Add(new CreditsMove()).Object.AddChild("text");
        // Cancels the scale of the units object, so the lines below are placed and sized in
        // pixels.
        text.LocalScale = Vec2.One * Art.PixelSize;
        foreach (var (line, (role, who)) in Roll.Index())
        {
            text.AddText(role, Place.At(0, 60 - line * LineGap, 860, 40), 32).Color = Kit.Danger;
            // Names start at the top of their box, close under the role; its height of 104 leaves
            // room for two lines, as the villains need.
            text.AddText(who, Place.At(0, -14 - line * LineGap, 860, 104), 44).Vertical = Align.Start;
        }

        var credits = screen.Add(new GameMenuBase());
        screen.AddRoundButton("back", Place.TopLeft(84, -80), credits.ClickBackButton);
        return credits;
    }
}

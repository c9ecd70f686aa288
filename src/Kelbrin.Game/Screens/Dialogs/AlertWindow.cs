namespace Kelbrin;

/// <summary>The window of an alert or a text prompt, on a canvas of its own that lies over all others and outlives scenes.</summary>
internal static class AlertWindow
{
    private const int Order = 10_000;
    private const float Width = 1120;

    /// <summary>Answers with the pressed button's title, and with none when cancelled.</summary>
    public static SceneObject Ask(string title, string text, string negative, string? positive, Action<string?> answer)
    {
        var (canvas, panel) = Open(title, height: 520, cancel: () => answer(null));
        panel.AddText(text, Place.Fill(84, 96, 84, 110), 42);
        panel.AddButton(negative, ButtonAt(positive is null ? 0 : -200), () => answer(negative), "wood");
        if (positive is not null)
            panel.AddButton(positive, ButtonAt(200), () => answer(positive));
        return canvas;
    }

    public static SceneObject Prompt(string title, string text, string button, Action<string> answer)
    {
        var (canvas, panel) = Open(title, height: 560, cancel: () => answer(""));
        panel.AddText(text, Place.Fill(84, 96, 84, 250), 42);
        var field = panel.AddInputField("", Place.Bottom(0, 186, 760, 84), "answer");
        field.Submitted += () => answer(field.Text);
        panel.AddButton(button, ButtonAt(0), () => answer(field.Text));
        field.Focus();
        return canvas;
    }

    private static Place ButtonAt(float x) => Place.Bottom(x, 30, 340, 110);

    private static (SceneObject Canvas, SceneObject Panel) Open(string title, float height, Action cancel)
    {
        var canvas = Ui.NewCanvas("alert", Order);
        canvas.KeepAcrossScenes = true;
        canvas.Get<Canvas>()?.BackKey = cancel;
        canvas.AddShade().Object.Add(new Button()).Clicked += cancel;

        // The panel is the shade's sibling, so a click on it does not count as one outside.
        var panel = canvas.AddPanel("panel", Place.At(0, 0, Width, height)).Object;
        panel.Add(new PopIn());
        panel.AddTitle(title, 940);
        return (canvas, panel);
    }
}

namespace Kelbrin;

/// <summary>An alert or a text prompt, on a canvas of its own that lies over all others and outlives scenes.</summary>
public sealed class AlertWindow
{
    private const int Order = 10_000;

    private readonly SceneObject _canvas = Ui.NewCanvas("alert", Order);
    private readonly SceneObject _panel;

    private AlertWindow(string title, float height, Action cancel)
    {
        _canvas.KeepAcrossScenes = true;
        _canvas.Get<Canvas>()?.BackKey = Closing(cancel);
        _canvas.AddShade().Object.Add(new Button()).Clicked += Closing(cancel);

        // The panel is the shade's sibling, so a click on it does not count as one outside.
        _panel = _canvas.AddPanel("panel", Place.At(0, 0, 1120, height)).Object;
        _panel.Add(new PopIn());
        _panel.AddTitle(title, 940);
    }

    /// <summary>
    /// Answers with the pressed button's title, and with none when cancelled. An untitled button is left out. A picture, if
    /// given, stands left of the text and shows what the alert is about.
    /// </summary>
    public static void Ask(string title, string text, string negative, string? positive, Action<string?> answer,
        string? picture = null)
    {
        var window = new AlertWindow(title, height: 500, cancel: () => answer(null));
        if (picture is not null)
        {
            window._panel.AddImage("ui/kit#glow", Place.Left(220, 6, 330, 330)).Color = Kit.Gold.WithAlpha(0.55f);
            window._panel.AddImage(picture, Place.Left(220, 6, 230, 230), "picture");
        }
        // The picture takes room on the left only; the frame on the right is as far from the text as in any alert.
        window._panel.AddText(text, Place.Fill(picture is null ? 84 : 330, 96, 84, 110), 42);
        window.AddButtons(negative, () => answer(negative), positive, () => answer(positive));
    }

    /// <summary>Answers with the line that was typed, and with an empty one when cancelled.</summary>
    public static void Prompt(string title, string text, string hint, string cancel, string ok, Action<string> answer)
    {
        var window = new AlertWindow(title, height: 520, cancel: () => answer(""));
        window._panel.AddText(text, Place.Fill(84, 96, 84, 250), 42);
        var field = window._panel.AddInputField(hint, Place.Bottom(0, 190, 920, 84), "answer");
        field.Submitted += window.Closing(() => answer(field.Text));
        window.AddButtons(cancel, () => answer(""), ok, () => answer(field.Text));
        field.Focus();
    }

    private void AddButtons(string negative, Action decline, string? positive, Action accept)
    {
        float apart = negative.Length == 0 || string.IsNullOrEmpty(positive) ? 0 : 200;
        // A lone button is the way on, so it is the leaf-green one even when it declines.
        if (negative.Length > 0)
            _panel.AddButton(negative, Place.Bottom(-apart, 30, 340, 110), Closing(decline), apart > 0 ? "wood" : "green");
        if (!string.IsNullOrEmpty(positive))
            _panel.AddButton(positive, Place.Bottom(apart, 30, 340, 110), Closing(accept));
    }

    private Action Closing(Action answer) => () =>
    {
        _canvas.SetActive(false).Destroy();
        answer();
    };
}

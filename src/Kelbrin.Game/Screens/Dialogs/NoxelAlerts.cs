using System.Text.Json;

namespace Kelbrin;

/// <summary>Asks the player one question at a time, over whatever is on screen.</summary>
public sealed class NoxelAlerts : Component
{
    private static Action<int>? clickedButtonAtIndexCallback;
    private static Action<string>? inputCallback;

    /// <summary>The negative button comes first; the callback gets the pressed one's index, and 0 for a cancel.</summary>
    public static SHOW_ERROR Show(string title, string text, string[] buttons, Action<int>? callback, string? picture = null)
    {
        if (Refusal(callback) is { } refusal)
            return refusal;
        AlertWindow.Ask(title, text, buttons[0], buttons.ElementAtOrDefault(1),
            pressed => ClickedButtonAtIndex(Math.Max(Array.IndexOf(buttons, pressed), 0), ""), picture);
        clickedButtonAtIndexCallback = callback;
        return SHOW_ERROR.OK;
    }

    /// <summary>Only keeps the callback for the native side; <see cref="AlertWindow.Prompt"/> draws a prompt.</summary>
    public static SHOW_ERROR ShowPrompt(string title, string text, string button, Action<string>? callback)
    {
        if (Refusal(callback) is { } refusal)
            return refusal;
        inputCallback = callback;
        return SHOW_ERROR.NOT_IPHONE;
    }

    /// <summary>Tells the player that the medals do not suffice.</summary>
    public static void ShowNotEnoughMedals(Action then)
    {
        var result = Show(LocalizedTexts.GetValue(TEXT_ID.NOT_ENOUGH_MEDAL_CAPTION),
            LocalizedTexts.GetValue(TEXT_ID.NOT_ENOUGH_MEDAL_TEXT), [LocalizedTexts.GetValue(TEXT_ID.CANCEL)], _ => then(),
            "ui/icons#medal_short");
        Log.Info($"NoxelAlerts.Show {result}");
    }

    public static void ClickedButtonAtIndex(int buttonIndex, string input)
    {
        // All is cleared first, because a callback may ask the next question.
        var (alert, prompt) = (clickedButtonAtIndexCallback, inputCallback);
        (clickedButtonAtIndexCallback, inputCallback) = (null, null);
        alert?.Invoke(buttonIndex);
        prompt?.Invoke(input);
    }

    /// <summary>Takes an answer that the native side sends as a message.</summary>
    public void clickedButtonAtIndex(string json)
    {
        using var message = JsonDocument.Parse(json);
        var answer = message.RootElement;
        ClickedButtonAtIndex(answer.GetProperty("buttonIndex").GetInt32(), answer.GetProperty("input").GetString() ?? "");
    }

    private static SHOW_ERROR? Refusal(Delegate? callback) =>
        callback is null ? SHOW_ERROR.NO_CALLBACK
        : clickedButtonAtIndexCallback is not null || inputCallback is not null ? SHOW_ERROR.PREVIOUS_PROCESSING
        : null;
}

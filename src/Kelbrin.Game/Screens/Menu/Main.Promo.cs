/*
 * Handles promo codes, all of which end in an error message. EnterPromoCode puts up the wait
 * screen and asks for a code, PromptFinishedWithTextEvent picks the message, and ReedemError shows
 * it.
 */
using System.Collections;

namespace Kelbrin;

// No codes exist yet, so no button leads here and every code is refused.
public sealed partial class Main
{
    private const string PromoTitle = "Outgiving of goodies.";

    public static IEnumerator WaitForRequest(WebRequest request, Action<WebRequest> callback)
    {
        yield return request;
        callback(request);
    }

    public void EnterPromoCode()
    {
        // The wait screen is shown without buttons, and stays until the alert in ReedemError is
        // closed.
        waitMenu?.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_WAIT), LocalizedTexts.GetValue(TEXT_ID.PROC_REQUEST),
            camoline: true, okButton: false, noButton: false, this, null);
        AlertWindow.Prompt(PromoTitle, "Enter the password!", "Look for the passwords in social networks.", "Cancel", "OK",
            PromptFinishedWithTextEvent);
    }

    public void PromptFinishedWithTextEvent(string code) =>
        ReedemError(code.Length == 0 ? "Didn't you forget to enter something?" : "Nobody here knows that password.");

    /// <summary>
    /// Cancelling counts as entering an empty code.
    /// </summary>
    public void PromptCancelledEvent() => PromptFinishedWithTextEvent("");

    public void ReedemError(string error) => NoxelAlerts.Show(PromoTitle, error, ["", "OK"], _ => waitMenu?.SetActive(false));
}

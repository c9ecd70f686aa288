/*
 * Schedules reminders when the game is paused or quit and cancels them when it resumes. The stored
 * keys tell whether a kind is already scheduled, so a quit that follows a pause adds nothing
 * twice.
 */
using System.Globalization;

namespace Kelbrin;

public sealed partial class RequestsServer
{
    private const string LifeKey = "LifeNotifyId", ReturnKey = "NotifyId";
    private const int TextsOfAKind = 3;

    /// <summary>Calls the player back when the lives are full again, and after days away.</summary>
    public void AddNotifications()
    {
        Log.Info("AddNotifications");
        if (Upgrade.GetLifes() < CONST.MAX_LIFE_COUNT && !Settings.HasKey(LifeKey))
            Settings.SetInt(LifeKey, Notify(Upgrade.maxLifesTime - Application.UtcNow, TEXT_ID.PUSH_LIFE_0));
        if (!Settings.HasKey(ReturnKey))
        {
            // The query is lazy and Notify runs while Join reads it; reading ids a second time
            // would schedule everything again.
            var ids = CONST.NOTIFICATION_PERIOD.Select(days => Notify(TimeSpan.FromDays(days), TEXT_ID.PUSH_0));
            Settings.SetString(ReturnKey, string.Join('|', ids.Select(id => id.ToString(CultureInfo.InvariantCulture))));
        }
    }

    public void RemoveNotifications()
    {
        Log.Info("RemoveNotifications");
        // The keys must go together with the notifications, or the next AddNotifications would
        // take them for scheduled and skip them.
        Settings.DeleteKey(LifeKey);
        Settings.DeleteKey(ReturnKey);
        Notifications.CancelAll();
    }

    public void Start1() => RemoveNotifications();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            AddNotifications();
        else
            RemoveNotifications();
    }

    protected override void OnApplicationQuit() => AddNotifications();

    /// <summary>
    /// The random offset needs the texts of a kind to follow one another in TEXT_ID.
    /// </summary>
    private static int Notify(TimeSpan delay, TEXT_ID firstText) => Notifications.Schedule((long)delay.TotalSeconds, "Kelbrin",
        LocalizedTexts.GetValue(firstText + Rng.Decoration.Range(0, TextsOfAKind)));
}

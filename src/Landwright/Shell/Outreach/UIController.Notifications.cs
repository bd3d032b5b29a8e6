/*
 * Schedules the planned reminders, and logs an event if cancelling them returns one.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>Schedules the reminders that will reach the player while the game is closed.</summary>
    public void SetNotifications()
    {
        foreach (var reminder in NotificationPlan.For(PlayerData.Instance, TimeController.Now))
        {
            var body = Localization.Get(reminder.BodyKey);
            // The cast drops the fraction, so 950.7 seconds becomes 950. A reminder without data
            // passes its translated text instead.
            NotificationController.setNotification((int)reminder.Delay, Localization.Get("game_name"), body, reminder.Data ?? body, reminder.Id);
        }
    }

    static void CancelNotifications()
    {
        if (NotificationController.detectAndCancelAllNotification() is { } openedBy)
            AnalyticsController.LogEvent(openedBy);
    }
}

namespace Landwright.Online;

/// <summary>Schedules the reminders that a phone shows while the game is away.</summary>
public static class NotificationController
{
    const int ShortestDelay = 900;

    public static void setNotification(int second, string title, string desc, string _data, int _id)
    {
        var milliseconds = Math.Max(second, ShortestDelay) * 1000L;
        DebugLog.Log($"NC - Set notification: {milliseconds}");
        Outside.Notifications.Schedule(new Notification(_id, title, desc, milliseconds, "app_icon", "#FF0000"));
    }

    /// <returns>The data of the notification that opened the game; always null, since the service does not tell.</returns>
    public static string? detectAndCancelAllNotification()
    {
        DebugLog.Log("NC - Cancel notifications");
        Outside.Notifications.CancelAll();
        return null;
    }
}

namespace Landwright.Platform.Services;

/// <summary>A message that is shown once, with the default alerts, while the application is away; a tap dismisses it.</summary>
public sealed record Notification(int Id, string Title, string Text, long DelayMilliseconds, string Icon, string Colour);

public interface INotifications
{
    /// <summary>Replaces any scheduled notification with the same id.</summary>
    void Schedule(Notification notification);

    /// <summary>Cancels the scheduled ones and clears those that are shown.</summary>
    void CancelAll();
}

/// <summary>Stands in for a phone's notifications: they are noted, and never shown.</summary>
public sealed class LocalNotifications : INotifications
{
    readonly Journal journal = new("notifications");
    readonly List<Notification> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void Schedule(Notification notification)
    {
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
        journal.Write($"{notification.Id} in {notification.DelayMilliseconds / 1000} s: {notification.Text}");
    }

    public void CancelAll()
    {
        scheduled.Clear();
        journal.Write("(all cancelled)");
    }
}

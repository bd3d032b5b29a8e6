namespace Landwright.Platform.Services;

/// <summary>A message that is shown once, with the default alerts, while the application is away; a tap dismisses it.</summary>
public sealed record Notification(int Id, string Title, string Text, long DelayMilliseconds, string Icon, string Colour);

public interface INotifications
{
    /// <summary>
    /// Replaces any scheduled notification with the same id. The same notification again, due at the same moment, changes
    /// nothing, so that a plan made twice in a row reaches the player once.
    /// </summary>
    void Schedule(Notification notification);

    /// <summary>Cancels the scheduled ones and clears those that are shown.</summary>
    void CancelAll();
}

/// <summary>Stands in for a phone's notifications: they are noted, and never shown.</summary>
public sealed class LocalNotifications : INotifications
{
    // Leaving the game pauses it and then quits it, and each plans the reminders afresh within a moment.
    static readonly TimeSpan SameMoment = TimeSpan.FromSeconds(1);

    readonly Journal journal = new("notifications");
    readonly List<(Notification Notification, DateTime Due)> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled.ConvertAll(entry => entry.Notification);

    /// <summary>How many times a phone would have been asked to do something.</summary>
    public int Requests { get; private set; }

    public void Schedule(Notification notification)
    {
        var due = Clock.UtcNow.AddMilliseconds(notification.DelayMilliseconds);
        if (scheduled.Exists(entry => IsSame(entry, notification, due)))
            return;
        scheduled.RemoveAll(entry => entry.Notification.Id == notification.Id);
        scheduled.Add((notification, due));
        Note($"{notification.Id} in {notification.DelayMilliseconds / 1000} s: {notification.Text}");
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Note("(all cancelled)");
    }

    static bool IsSame((Notification Notification, DateTime Due) entry, Notification notification, DateTime due) =>
        entry.Notification with { DelayMilliseconds = notification.DelayMilliseconds } == notification
        && (entry.Due - due).Duration() <= SameMoment;

    void Note(string request)
    {
        Requests++;
        journal.Write(request);
    }
}

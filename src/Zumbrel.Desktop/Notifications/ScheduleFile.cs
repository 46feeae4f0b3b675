using Microsoft.Extensions.Logging;
using Zumbrel.Desktop.Files;

namespace Zumbrel.Desktop.Notifications;

/// <summary>The file of pending reminders. One process holds it at a time: the game while it runs, then the waiter.</summary>
sealed class ScheduleFile : IDisposable
{
    readonly IDisposable hold;
    readonly JsonFile<List<Notification>> file;
    readonly List<Notification> pending;

    ScheduleFile(IDisposable hold, JsonFile<List<Notification>> file)
    {
        this.hold = hold;
        this.file = file;
        pending = file.Read() ?? [];
        pending.RemoveAll(reminder => reminder is null);
    }

    public bool IsEmpty => pending.Count == 0;

    /// <summary>The schedule, or null while another process holds it.</summary>
    public static ScheduleFile? TryTake(DataFolder folder, ILogger log) =>
        FileLock.TryTake(folder["notifications.lock"]) is { } hold
            ? new ScheduleFile(hold, new(folder["notifications.json"], FileShapes.Default.ListNotification, log))
            : null;

    /// <summary>Takes the place of a pending reminder with the same id.</summary>
    public void Add(Notification reminder)
    {
        pending.RemoveAll(other => other.Id == reminder.Id);
        pending.Add(reminder);
        file.Write(pending);
    }

    public void Remove(Predicate<Notification> which)
    {
        if (pending.RemoveAll(which) > 0)
            file.Write(pending);
    }

    /// <summary>Each reminder gets one try: one shown long after its time would only puzzle.</summary>
    public async Task DeliverDueAsync()
    {
        while (pending.MinBy(reminder => reminder.Due) is { } next && next.Due <= DateTimeOffset.UtcNow)
        {
            Remove(next.Equals);
            await NotificationService.ShowAsync(next, Path.Combine(ContentFolders.Art, Art.Title.Icon.Name + ".svg"));
        }
    }

    public void Dispose() => hold.Dispose();
}

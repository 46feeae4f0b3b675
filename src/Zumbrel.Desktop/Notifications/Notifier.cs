using System.Collections.Concurrent;
using System.ComponentModel;
using Microsoft.Extensions.Logging;
using Zumbrel.Desktop.Files;

namespace Zumbrel.Desktop.Notifications;

/// <summary>Keeps and delivers the running game's reminders, off its thread, and leaves the rest to the <see cref="Waiter"/>.</summary>
sealed class Notifier : INotifications, IDisposable
{
    readonly ConcurrentQueue<Action<ScheduleFile>> changes = new();
    readonly TaskCompletionSource quitting = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly DataFolder folder;
    readonly bool enabled;
    readonly ILogger log;
    readonly Task work;

    /// <param name="folder">Where the schedule is kept.</param>
    /// <param name="enabled">When false, nothing is shown and what was pending is dropped.</param>
    /// <param name="log">Hears of a schedule that cannot be kept.</param>
    public Notifier(DataFolder folder, bool enabled, ILogger log)
    {
        this.folder = folder;
        this.log = log;
        this.enabled = enabled;
        work = Task.Run(WorkAsync);
    }

    public void Schedule(Notification notification)
    {
        if (enabled)
            changes.Enqueue(schedule => schedule.Add(notification));
    }

    public void Cancel(int id) => changes.Enqueue(schedule => schedule.Remove(reminder => reminder.Id == id));

    public void Dispose()
    {
        quitting.TrySetResult();
        work.Wait(TimeSpan.FromSeconds(3));
    }

    async Task WorkAsync()
    {
        try
        {
            if (await KeepScheduleAsync() && await NotificationService.AnswersAsync())
                Waiter.Start(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or Win32Exception)
        {
            log.LogWarning("Notifications have stopped: {Reason}", error.Message);
        }
    }

    /// <summary>Runs until the game quits, and tells whether any reminder is left.</summary>
    async Task<bool> KeepScheduleAsync()
    {
        using var schedule = await TakeOverAsync();

        // What fell due while the computer was off is old news to a player who is back.
        schedule.Remove(reminder => !enabled || reminder.Due <= DateTimeOffset.UtcNow);
        while (true)
        {
            bool last = await Task.WhenAny(quitting.Task, Task.Delay(Waiter.Tick)) == quitting.Task;
            while (changes.TryDequeue(out var change))
                change(schedule);
            if (last)
                return !schedule.IsEmpty;
            await schedule.DeliverDueAsync();
        }
    }

    async Task<ScheduleFile> TakeOverAsync()
    {
        Waiter.Dismiss(folder);
        while (true)
        {
            if (ScheduleFile.TryTake(folder, log) is { } schedule)
                return schedule;
            await Task.Delay(Waiter.Tick / 5);
        }
    }
}

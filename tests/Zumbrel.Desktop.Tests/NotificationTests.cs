/*
 * Runs Notifier against a real notification service on a private session bus and a virtual
 * display, and reads what the service prints. Two notifiers in turn stand for two runs of the game
 * over one data folder. Between them the schedule file shows whether a process is still waiting to
 * deliver.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zumbrel.Desktop.Files;
using Zumbrel.Desktop.Notifications;

namespace Zumbrel.Desktop.Tests;

public sealed class NotificationTests
{
    /// <summary>Prints the bus's address once the service is on it, then every notification, until a line is typed.</summary>
    const string Desktop = """
        stdbuf -oL dunst -print &
        until dbus-send --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.ListNames | grep -q Notifications; do sleep 0.1; done
        echo "$DBUS_SESSION_BUS_ADDRESS"
        read -r line
        kill $!
        """;

    [Fact]
    public void The_desktop_shows_what_falls_due_during_and_after_the_game_and_the_next_game_takes_over()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay();
        using var desktop = new ChildProcess("dbus-run-session", ["--", "sh", "-c", Desktop], display.Variable);
        try
        {
            // The shell prints the address only once the service answers, so this line also waits
            // for it. It must be set before a Notifier is made.
            Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", desktop.ReadLine());
            var folder = new DataFolder(scratch.Path);

            using (var game = new Notifier(folder, enabled: true, NullLogger.Instance))
            {
                game.Schedule(Due(0, "Cancelled", seconds: 2));
                game.Cancel(0);
                game.Schedule(Due(1, "Replaced", seconds: 2));
                // The same id replaces the earlier entry. Were "Replaced" or "Cancelled" still
                // shown after two seconds, it would be the next title read, ahead of "After
                // quitting" at three.
                game.Schedule(Due(1, "Улей готов", seconds: 0));
                Assert.Contains("Улей готов", NextTitle(desktop));
                game.Schedule(Due(16, "After quitting", seconds: 3));
                game.Schedule(Due(24, "Tomorrow", seconds: 86400));
            }

            Assert.Contains("After quitting", NextTitle(desktop));
            Assert.True(IsKept(folder), "The waiter stays for tomorrow's notification.");

            using (var game = new Notifier(folder, enabled: true, NullLogger.Instance))
            {
                // Removes the entry scheduled by the first notifier, which shows that the second
                // took over the pending ones.
                game.Cancel(24);
                game.Schedule(Due(2, "Second game", seconds: 2));
                Assert.Contains("Second game", NextTitle(desktop));
            }

            Assert.False(IsKept(folder), "With nothing pending no process is left.");
        }
        finally
        {
            // Ends the shell's read, after which it kills the service; in a finally block, so that
            // a failed assertion does not leave them running.
            desktop.WriteLine("end");
            desktop.WaitForExit();
        }
    }

    static Notification Due(int id, string title, int seconds) => new(id, "channel_id", title, "Text", DateTimeOffset.Now.AddSeconds(seconds));

    /// <summary>
    /// Reads up to 1000 lines and stops at the first title, leaving later ones for the next call.
    /// </summary>
    static string NextTitle(ChildProcess desktop) =>
        Enumerable.Repeat(desktop, 1000).Select(output => output.ReadLine()).First(line => line.Contains("summary:"));

    static bool IsKept(DataFolder folder)
    {
        // Null means that the schedule is held elsewhere. If it is taken here, it is released
        // again on return.
        using var schedule = ScheduleFile.TryTake(folder, NullLogger.Instance);
        return schedule is null;
    }
}

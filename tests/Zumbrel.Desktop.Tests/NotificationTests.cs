using Microsoft.Extensions.Logging.Abstractions;
using Zumbrel.Desktop.Files;
using Zumbrel.Desktop.Notifications;

namespace Zumbrel.Desktop.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void The_desktop_shows_what_falls_due_during_and_after_the_game_and_the_next_game_takes_over()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay();
        const string Desktop = "echo $DBUS_SESSION_BUS_ADDRESS; stdbuf -oL dunst -print -startup_notification & read _; kill $!";
        using var desktop = new ChildProcess("dbus-run-session", ["--", "sh", "-c", Desktop], display.Variable);
        try
        {
            Environment.SetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS", desktop.ReadLine());
            Assert.Contains("startup", Next(desktop, "summary"));
            var folder = new DataFolder(scratch.Path);

            using (var game = new Notifier(folder, enabled: true, NullLogger.Instance))
            {
                game.Schedule(Due(0, "Cancelled", seconds: 2));
                game.Cancel(0);
                game.Schedule(Due(1, "Replaced", seconds: 2));
                game.Schedule(Due(1, "Улей готов", seconds: 0));
                Assert.Contains("Улей готов", Next(desktop, "summary"));
                game.Schedule(Due(16, "After quitting", seconds: 3));
                game.Schedule(Due(24, "Tomorrow", seconds: 86400));
            }

            Assert.Contains("After quitting", Next(desktop, "summary"));
            Assert.True(IsKept(folder), "The waiter stays for tomorrow's notification.");

            using (var game = new Notifier(folder, enabled: true, NullLogger.Instance))
            {
                game.Cancel(24);
                game.Schedule(Due(2, "Second game", seconds: 2));
                Assert.Contains("Second game", Next(desktop, "summary"));
            }

            Assert.False(IsKept(folder), "With nothing pending no process is left.");
        }
        finally
        {
            desktop.WriteLine("end");
            desktop.WaitForExit();
        }
    }

    static Notification Due(int id, string title, int seconds) => new(id, "channel_id", title, "Text", DateTimeOffset.Now.AddSeconds(seconds));

    static string Next(ChildProcess desktop, string field) =>
        Enumerable.Repeat(desktop, 1000).Select(output => output.ReadLine()).First(line => line.Contains(field + ":"));

    static bool IsKept(DataFolder folder)
    {
        using var schedule = ScheduleFile.TryTake(folder, NullLogger.Instance);
        return schedule is null;
    }
}

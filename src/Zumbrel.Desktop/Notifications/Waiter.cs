using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;
using Zumbrel.Desktop.Files;

namespace Zumbrel.Desktop.Notifications;

/// <summary>
/// The windowless process that delivers reminders after the game has quit. It works for as long as its permit, a file, exists:
/// a game that starts sends it away by deleting that.
/// </summary>
static class Waiter
{
    public const string Option = "--wait-for-notifications";

    /// <summary>Looking at the clock this often, unlike one long sleep, stays right when the computer is suspended.</summary>
    public static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(500);

    public static void Start(DataFolder folder)
    {
        File.WriteAllText(Permit(folder), "");

        // With the game's own streams it would keep whatever reads them waiting for a day.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zumbrel"), ["--data", folder.Root, Option])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process.Start(start)?.Dispose();
    }

    public static void Dismiss(DataFolder folder) => File.Delete(Permit(folder));

    public static async Task RunAsync(DataFolder folder)
    {
        // The terminal that the game was started from may close meanwhile.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, signal => signal.Cancel = true);
        using var schedule = File.Exists(Permit(folder)) ? ScheduleFile.TryTake(folder, NullLogger.Instance) : null;
        while (schedule is { IsEmpty: false } && File.Exists(Permit(folder)))
        {
            await schedule.DeliverDueAsync();
            await Task.Delay(Tick);
        }
    }

    static string Permit(DataFolder folder) => folder["notifications.waiting"];
}

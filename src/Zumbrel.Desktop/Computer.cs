using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Zumbrel.Desktop.Files;

namespace Zumbrel.Desktop;

/// <summary>The computer that the game runs on.</summary>
sealed class Computer(DataFolder folder, Links links, INotifications notifications, ILogger log) : IDevice
{
    public string Id { get; } = ReadOrMakeId(folder["device-id"]);
    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public Links Links => links;
    public INotifications Notifications => notifications;
    public bool AnalyticsEnabled { get; set; }

    /// <summary>How long the system's opener may take to say that it found no browser.</summary>
    static readonly TimeSpan OpenerVerdict = TimeSpan.FromSeconds(5);

    public void Open(Uri address) => Start(address, out _)?.Dispose();

    /// <summary>
    /// Opens a sign-in page, off the game's thread, and tells whether a browser took it: the system's opener must start, and must
    /// not give up within a few seconds. An opener still running then has handed the page on, or is the browser.
    /// </summary>
    public bool Browse(Uri address)
    {
        using var opener = Start(address, out bool started);
        if (opener is null || !opener.WaitForExit(OpenerVerdict) || opener.ExitCode == 0)
            return started;

        log.LogWarning("No browser opened for {Host}: the system's opener gave up with {Code}", address.Host, opener.ExitCode);
        return false;
    }

    /// <summary>The process that opens the address, if the system gives one; a browser already running may take it without.</summary>
    Process? Start(Uri address, out bool started)
    {
        if (address.Scheme is not ("http" or "https" or "mailto"))
            throw new ArgumentException($"A {address.Scheme} address is not for the browser.", nameof(address));

        try
        {
            started = true;
            return Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception)
        {
            // Only the host: a sign-in address carries secrets, and the error repeats it.
            log.LogWarning("No browser opened for {Host}", address.Host);
            started = false;
            return null;
        }
    }

    static string ReadOrMakeId(string path)
    {
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            File.WriteAllText(path + ".new", id.ToString("N"));
            File.Move(path + ".new", path, overwrite: true);
        }

        return id.ToString("N");
    }
}

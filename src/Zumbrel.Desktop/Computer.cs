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

    public void Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https" or "mailto"))
            throw new ArgumentException($"A {address.Scheme} address is not for the browser.", nameof(address));

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            // Only the host: a sign-in address carries secrets, and the error repeats it.
            log.LogWarning("No browser opened for {Host}", address.Host);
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

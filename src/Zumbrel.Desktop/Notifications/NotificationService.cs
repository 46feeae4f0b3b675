using System.Security;
using Tmds.DBus.Protocol;
using Notification = Zumbrel.Game.Notification;

namespace Zumbrel.Desktop.Notifications;

/// <summary>The Linux desktop's notification service, reached over the user's D-Bus.</summary>
static class NotificationService
{
    const string Name = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    const uint ReplacesNone = 0;
    const int DefaultTimeout = -1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static Task<bool> AnswersAsync() => CallAsync(Greeting);

    /// <summary>False if no service took it.</summary>
    public static Task<bool> ShowAsync(Notification reminder, string iconPath) => CallAsync(bus => Request(bus, reminder, iconPath));

    /// <summary>Calls are minutes or hours apart, and the service may restart between them, so each has its own connection.</summary>
    static async Task<bool> CallAsync(Func<DBusConnection, MessageBuffer> message)
    {
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { } address)
            return false;

        try
        {
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(message(bus)).WaitAsync(Patience);
            return true;
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    static MessageBuffer Greeting(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, ObjectPath, Name, "GetServerInformation");
        return writer.CreateMessage();
    }

    static MessageBuffer Request(DBusConnection bus, Notification reminder, string iconPath)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, ObjectPath, Name, "Notify", "susssasa{sv}i");
        writer.WriteString("Zumbrel");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(iconPath);
        writer.WriteString(reminder.Title);
        writer.WriteString(SecurityElement.Escape(reminder.Text)); // The body is read as markup.
        writer.WriteArray(Array.Empty<string>()); // No actions,
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart()); // and no hints.
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }
}

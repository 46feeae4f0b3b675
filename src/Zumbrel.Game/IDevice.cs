namespace Zumbrel.Game;

/// <summary>What the game asks of the computer that it runs on.</summary>
public interface IDevice
{
    /// <summary>Tells this installation from all others. It is usable as a database key.</summary>
    string Id { get; }

    /// <summary>The system's language as an ISO 639 code, such as "es".</summary>
    string SystemLanguage { get; }

    Links Links { get; }

    INotifications Notifications { get; }

    /// <summary>The analytics switch. It is only recorded: nothing is ever sent.</summary>
    bool AnalyticsEnabled { get; set; }

    void Open(Uri address);
}

/// <summary>Addresses outside the game. A link with no address is hidden.</summary>
public sealed record Links(Uri? Store = null, Uri? Privacy = null, Uri? Chat = null, string? Support = null);

/// <summary>Local notifications, delivered also after the game has quit.</summary>
public interface INotifications
{
    /// <summary>Schedules a notification, in place of any other with its id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);
}

public sealed record Notification(int Id, string Channel, string Title, string Text, DateTimeOffset Due);

namespace Zumbrel.Testing;

/// <summary>A computer that takes note of what the game asks of it. It outlasts the game's restarts.</summary>
public sealed class TestDevice(string id) : IDevice, INotifications
{
    readonly Dictionary<int, Notification> scheduled = [];

    public string Id => id;
    public string SystemLanguage { get; set; } = "en";
    public Links Links { get; set; } = new();
    public bool AnalyticsEnabled { get; set; }

    /// <summary>The notifications scheduled and not cancelled, by id.</summary>
    public IReadOnlyDictionary<int, Notification> Scheduled => scheduled;

    /// <summary>The addresses opened in the browser.</summary>
    public List<Uri> Opened { get; } = [];

    INotifications IDevice.Notifications => this;

    public void Open(Uri address) => Opened.Add(address);

    void INotifications.Schedule(Notification notification) => scheduled[notification.Id] = notification;

    void INotifications.Cancel(int id) => scheduled.Remove(id);
}

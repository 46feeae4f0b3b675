namespace Zumbrel.Game.Interface;

/// <summary>Reminders on the device, by id. Ids 0 to 5 are the chambers' own numbers.</summary>
public sealed class Notis : GameBehaviour
{
    public const int WorkersReady = 16, GuardsReady = 17, ComeBack = 24;

    /// <summary>Shares its id with the guards' reminder, so whichever is scheduled later holds.</summary>
    public const int ColonyReturned = GuardsReady;

    const string Channel = "channel_id";
    const int SecondsPerDay = 86_400;

    /// <summary>Schedules a notification on the device's own clock.</summary>
    public void ShowNoti(string title, string texto, int seconds, int id) =>
        Game.Device.Notifications.Schedule(new(id, Channel, title, texto, Runtime.Platform.Time.GetUtcNow().AddSeconds(seconds)));

    public void CancelNoti(int id) => Game.Device.Notifications.Cancel(id);

    protected override void OnStart()
    {
        CancelNoti(WorkersReady);
        CancelNoti(GuardsReady);
        Noti24();
    }

    /// <summary>Moves the come-back reminder to a day from now.</summary>
    void Noti24()
    {
        CancelNoti(ComeBack);
        ShowNoti(Lang.comeback, Lang.beesneedyou, SecondsPerDay, ComeBack);
    }
}

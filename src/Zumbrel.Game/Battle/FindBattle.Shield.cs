using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

public sealed partial class FindBattle
{
    /// <summary>Seconds left of the player's shield while it shows.</summary>
    double shieldtimer;

    bool shieldchecked;

    public required Widget shieldico { get; init; }

    public required Label shieldtx { get; init; }

    /// <summary>Reads and shows the shield that a lost defence has given the player.</summary>
    public void CheckShield()
    {
        Pvp.Child("Match").Child(Puntos.fbid).Get(WhileAlive<Snapshot>(entry =>
        {
            int hours = entry.Child("shpr").Number is { } stored ? (stored == 0 ? ShieldHours(Puntos[Counter.Rating]) : (int)stored) : 1;
            if (entry.Child("sh").Number is not { } start)
            {
                (shieldico.Active, shieldtx.Text) = (false, "");
                return;
            }

            double left = start + hours * 3600L - Puntos.ClockSecond;
            if (left <= 1 || start == 0)
                return;

            shieldico.Active = true;
            shieldtimer = left;
            ShowShield();
        }));
    }

    protected override void OnUpdate()
    {
        // Once the map loader has brought the colony and the collection back.
        if (!shieldchecked && Scene.Find<Services.PopulateMap>() is { Loaded: true })
        {
            shieldchecked = true;
            if (!Puntos.guest && Puntos.propchamberlv > 0 && Puntos.creatures.Count >= 2)
                CheckShield();
        }

        if (!shieldico.Active)
            return;

        shieldtimer -= Clock.Delta;
        if (shieldtimer > 0)
        {
            ShowShield();
            return;
        }

        (shieldico.Active, shieldtx.Text) = (false, "");
        var entry = Pvp.Child("Match").Child(Puntos.fbid);
        entry.Child("sh").Set(0);
        entry.Child("shpr").Set(0);
    }

    /// <summary>Hours and minutes, cut off: 03h 05m, or 59m in the last hour.</summary>
    void ShowShield()
    {
        var left = TimeSpan.FromSeconds(shieldtimer);
        shieldtx.Text = left.TotalSeconds >= 3600
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}" + Lang.h + " {1:00}" + Lang.m, (int)left.TotalHours, left.Minutes)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0}" + Lang.m, left.Minutes);
    }
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

public sealed partial class BattleMenu
{
    /// <summary>The report of the attacks suffered while away, and its rows: the latest at the top.</summary>
    public required AttackReport report;

    /// <summary>Settles and shows the attacks that other players made on the stored defence; the map loader calls it.</summary>
    public void PendAttacks()
    {
        int sum = Puntos.pendattacks.Sum(attack => attack.elochange);
        Puntos[Counter.Rating] = Puntos.pendattackelo < Puntos.minrank ? Puntos[Counter.Rating] + sum : Puntos.pendattackelo;
        SaveData.SaveResources();
        SaveData.SavePVPData();
        report.Show(Enumerable.Reverse(Puntos.pendattacks).ToList(), Puntos.nettime > 0 ? Puntos.ClockSecond : null, Lang);
        SaveData.SavePendAttacks();
    }

    public void ClosePendAtks()
    {
        SoundFX.MenuClick1();
        report.Close();
    }

    /// <summary>How long ago an attack was: 01d 02h 03 m ago, 02h 03 m ago, 03m ago.</summary>
    public static string Ago(long seconds, Lang lang)
    {
        var (days, hours, minutes) = (seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        string age = seconds >= 86400 ? string.Format(culture, "{0:00}" + lang.d + " {1:00}" + lang.h + " {2:00} " + lang.m, days, hours, minutes)
            : seconds >= 3600 ? string.Format(culture, "{0:00}" + lang.h + " {1:00} " + lang.m, hours, minutes)
            : string.Format(culture, "{0:00}" + lang.m, minutes);
        return $"{age} {lang.ago}";
    }
}

/// <summary>The window of attacks suffered: one row each, red for a lost defence and green for a won one.</summary>
public sealed class AttackReport
{
    public required Widget pendatkpanel { get; init; }

    public required Label youwereatkd { get; init; }

    public required Widget pendcont { get; init; }

    /// <summary>Makes one row: nickname, won or lost, the rating change, the attacker's rating and how long ago.</summary>
    public required Func<Attacks, string?, Lang, Widget> penditem { get; init; }

    public void Show(IReadOnlyList<Attacks> attacks, long? now, Lang lang)
    {
        youwereatkd.Text = lang.youwereattacked;
        pendcont.Children.DestroyAll();
        foreach (var attack in attacks)
        {
            string? ago = now is { } second ? BattleMenu.Ago(Math.Abs(second - (long)attack.timestamp), lang) : null;
            pendcont.Children.Add(penditem(attack, ago, lang));
        }

        pendatkpanel.Active = true;
    }

    public void Close() => pendatkpanel.Active = false;
}

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The brood chamber's level; the nest starts with it built.</summary>
    public int broodchamberlv = 1;

    /// <summary>The other chambers' levels; 0 is not built.</summary>
    public int nectarchamberlv, honeychamberlv, pollenchamberlv, waxchamberlv, propchamberlv;

    /// <summary>The full length in seconds (despite the name) of each chamber's running upgrade; 0 when none runs.</summary>
    public float broodupgradetimeleft, nectarupgradetimeleft, honeyupgradetimeleft, pollenupgradetimeleft, waxupgradetimeleft,
        propupgradetimeleft;

    /// <summary>Above 0 while a chamber's saved upgrade waits to be resumed by the colony window.</summary>
    public float upbrood, upnectar, uphoney, uppollen, upwax, upprop;

    /// <summary>A chamber's level, to read or to assign.</summary>
    public ref int Level(Chamber chamber) => ref Pick(
        chamber, ref broodchamberlv, ref nectarchamberlv, ref honeychamberlv, ref pollenchamberlv, ref waxchamberlv, ref propchamberlv);

    /// <summary>The length of a chamber's running upgrade, to read or to assign.</summary>
    public ref float UpgradeLength(Chamber chamber) => ref Pick(
        chamber, ref broodupgradetimeleft, ref nectarupgradetimeleft, ref honeyupgradetimeleft, ref pollenupgradetimeleft,
        ref waxupgradetimeleft, ref propupgradetimeleft);

    /// <summary>A chamber's resume mark, to read or to assign.</summary>
    public ref float UpgradeToResume(Chamber chamber) =>
        ref Pick(chamber, ref upbrood, ref upnectar, ref uphoney, ref uppollen, ref upwax, ref upprop);

    static ref T Pick<T>(Chamber chamber, ref T brood, ref T nectar, ref T honey, ref T pollen, ref T wax, ref T propolis)
    {
        switch (chamber)
        {
            case Chamber.Brood: return ref brood;
            case Chamber.Nectar: return ref nectar;
            case Chamber.Honey: return ref honey;
            case Chamber.Pollen: return ref pollen;
            case Chamber.Wax: return ref wax;
            case Chamber.Propolis: return ref propolis;
            default: throw new ArgumentOutOfRangeException(nameof(chamber));
        }
    }
}

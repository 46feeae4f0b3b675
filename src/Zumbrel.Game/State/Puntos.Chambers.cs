namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The brood chamber's level; the nest starts with it built.</summary>
    public int broodchamberlv = 1;

    /// <summary>The other chambers' levels; 0 is not built.</summary>
    public int nectarchamberlv, honeychamberlv, pollenchamberlv, waxchamberlv, propchamberlv;

    /// <summary>Each chamber's upgrade countdown. The map loader sets them afresh at every visit of the main scene.</summary>
    readonly Dictionary<Chamber, Countdown> upgrades = Chambers.InOrder.ToDictionary(chamber => chamber, _ => new Countdown());

    /// <summary>The full length in seconds (despite the name) of each chamber's running upgrade; 0 when none runs.</summary>
    public float broodupgradetimeleft => UpgradeLength(Chamber.Brood);

    public float nectarupgradetimeleft => UpgradeLength(Chamber.Nectar);
    public float honeyupgradetimeleft => UpgradeLength(Chamber.Honey);
    public float pollenupgradetimeleft => UpgradeLength(Chamber.Pollen);
    public float waxupgradetimeleft => UpgradeLength(Chamber.Wax);
    public float propupgradetimeleft => UpgradeLength(Chamber.Propolis);

    /// <summary>A chamber's level, to read or to assign.</summary>
    public ref int Level(Chamber chamber)
    {
        switch (chamber)
        {
            case Chamber.Brood: return ref broodchamberlv;
            case Chamber.Nectar: return ref nectarchamberlv;
            case Chamber.Honey: return ref honeychamberlv;
            case Chamber.Pollen: return ref pollenchamberlv;
            case Chamber.Wax: return ref waxchamberlv;
            case Chamber.Propolis: return ref propchamberlv;
            default: throw new ArgumentOutOfRangeException(nameof(chamber));
        }
    }

    /// <summary>A chamber's upgrade countdown.</summary>
    public Countdown Upgrade(Chamber chamber) => upgrades[chamber];

    float UpgradeLength(Chamber chamber) => (float)upgrades[chamber].Length;
}

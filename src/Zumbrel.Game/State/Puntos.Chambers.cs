namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>
    /// The order in which the chambers' levels are saved and read and their countdowns stepped and restored: of two countdowns that
    /// end in the same step, the one earlier here completes first.
    /// </summary>
    public static readonly IReadOnlyList<Chamber> ChamberOrder =
        [Chamber.Brood, Chamber.Honey, Chamber.Nectar, Chamber.Pollen, Chamber.Wax, Chamber.Propolis];

    /// <summary>The brood chamber's level; the nest starts with it built.</summary>
    public int broodchamberlv = 1;

    /// <summary>The other chambers' levels; 0 is not built.</summary>
    public int nectarchamberlv, honeychamberlv, pollenchamberlv, waxchamberlv, propchamberlv;

    /// <summary>Each chamber's upgrade countdown, by chamber, on game time. Only the save tree keeps it beyond the main scene.</summary>
    readonly Countdown[] upgrades = [.. Enum.GetValues<Chamber>().Select(_ => new Countdown())];

    /// <summary>The full length in seconds (despite the name) of each chamber's running upgrade; 0 when none runs.</summary>
    public float broodupgradetimeleft { get => UpgradeLength(Chamber.Brood); set => UpgradeLength(Chamber.Brood) = value; }
    public float nectarupgradetimeleft { get => UpgradeLength(Chamber.Nectar); set => UpgradeLength(Chamber.Nectar) = value; }
    public float honeyupgradetimeleft { get => UpgradeLength(Chamber.Honey); set => UpgradeLength(Chamber.Honey) = value; }
    public float pollenupgradetimeleft { get => UpgradeLength(Chamber.Pollen); set => UpgradeLength(Chamber.Pollen) = value; }
    public float waxupgradetimeleft { get => UpgradeLength(Chamber.Wax); set => UpgradeLength(Chamber.Wax) = value; }
    public float propupgradetimeleft { get => UpgradeLength(Chamber.Propolis); set => UpgradeLength(Chamber.Propolis) = value; }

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
    public Countdown Upgrade(Chamber chamber) =>
        Enum.IsDefined(chamber) ? upgrades[(int)chamber] : throw new ArgumentOutOfRangeException(nameof(chamber));

    /// <summary>The length of a chamber's running upgrade, to read or to assign.</summary>
    public ref float UpgradeLength(Chamber chamber) => ref Upgrade(chamber).Length;
}

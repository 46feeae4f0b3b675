namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The battle tokens and the rating with which every game starts.</summary>
    public const int StartTokens = 3, StartRating = 1000;

    /// <summary>Gems, scrambled. Like all the counters it has no value before the sign-in scene.</summary>
    public string? gems;

    /// <summary>The stock of each material, scrambled.</summary>
    public string? honeyammount, nectarammount, pollenammount, waxammount, propammount;

    /// <summary>The sap of each flower kind, scrambled.</summary>
    public string? sap1, sap2, sap3, sap4, sap5, sap6, sap7, sap8, sap9;

    /// <summary>Battle tokens, scrambled.</summary>
    public string? btokens;

    /// <summary>Living worker and guard bees, scrambled.</summary>
    public string? beeworkers, beeguards;

    /// <summary>The player's rating, scrambled.</summary>
    public string? elorank;

    /// <summary>A counter's plain value. Each access runs a cipher, so keep it out of per-step code.</summary>
    public int this[Counter counter]
    {
        get => Deobf(Scrambled(counter));
        set => Scrambled(counter) = Obf(value);
    }

    /// <summary>Gives every counter the value that a new game starts with.</summary>
    public void StartCounters()
    {
        foreach (var counter in Enum.GetValues<Counter>())
        {
            this[counter] = counter switch { Counter.BattleTokens => StartTokens, Counter.Rating => StartRating, _ => 0 };
        }
    }

    /// <summary>Adds to a counter, or pays from it, whatever its cap. Returns the new value.</summary>
    public int Add(Counter counter, int amount) => this[counter] += amount;

    /// <summary>
    /// Adds a gain within the cap, and returns the change that it made. Every capped gain in the game goes through here: a stock
    /// rises by as much as there is room for, and a stock already above its cap falls to the cap.
    /// </summary>
    public int Store(Counter counter, int amount)
    {
        int change = Gain(counter, amount);
        Add(counter, change);
        return change;
    }

    /// <summary>The change that <see cref="Store"/> would make: the gain limited to 0 .. the room left, which is negative above the cap.</summary>
    public int Gain(Counter counter, int amount)
    {
        long room = (long)Cap(counter) - this[counter];
        return (int)Math.Min(Math.Max(amount, 0), room);
    }

    /// <summary>How much more the colony may hold; 0 when it is at or above the cap.</summary>
    public int Room(Counter counter) => Math.Max(0, Cap(counter) - Math.Max(0, this[counter]));

    /// <summary>The most that the colony may hold at its present levels.</summary>
    public int Cap(Counter counter) => counter switch
    {
        Counter.Honey => honeymaxammount[honeychamberlv],
        Counter.Nectar => nectarmaxammount[nectarchamberlv],
        Counter.Pollen => pollenmaxammount[pollenchamberlv],
        Counter.Wax => waxmaxammount[waxchamberlv],
        Counter.Propolis => propmaxammount[propchamberlv],
        Counter.Workers => maxbeelimit[honeychamberlv],
        Counter.Guards => maxguardlimit,
        _ => int.MaxValue,
    };

    /// <summary>
    /// A counter for a reader that looks at it often. Each write leaves a new scrambled text, so it is unscrambled again only once the
    /// text has changed since the reader last saw it.
    /// </summary>
    public int Read(Counter counter, ref (string? Text, int Value) seen)
    {
        var text = Scrambled(counter);
        if (text is null || !ReferenceEquals(text, seen.Text))
            seen = (text, Deobf(text));
        return seen.Value;
    }

    public bool CanPay(Price price) => this[price.Counter] >= price.Amount;

    public void Pay(Price price) => Add(price.Counter, -price.Amount);

    ref string? Scrambled(Counter counter)
    {
        switch (counter)
        {
            case Counter.Gems: return ref gems;
            case Counter.Honey: return ref honeyammount;
            case Counter.Nectar: return ref nectarammount;
            case Counter.Pollen: return ref pollenammount;
            case Counter.Wax: return ref waxammount;
            case Counter.Propolis: return ref propammount;
            case Counter.Sap1: return ref sap1;
            case Counter.Sap2: return ref sap2;
            case Counter.Sap3: return ref sap3;
            case Counter.Sap4: return ref sap4;
            case Counter.Sap5: return ref sap5;
            case Counter.Sap6: return ref sap6;
            case Counter.Sap7: return ref sap7;
            case Counter.Sap8: return ref sap8;
            case Counter.Sap9: return ref sap9;
            case Counter.BattleTokens: return ref btokens;
            case Counter.Workers: return ref beeworkers;
            case Counter.Guards: return ref beeguards;
            case Counter.Rating: return ref elorank;
            default: throw new ArgumentOutOfRangeException(nameof(counter));
        }
    }
}

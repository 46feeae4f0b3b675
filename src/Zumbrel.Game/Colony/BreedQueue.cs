using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>Which of the two breeding queues.</summary>
public enum BeeKind
{
    Worker,
    Guard,
}

/// <summary>One breeding queue: what it breeds, its state, and its part of the bee window.</summary>
public sealed class BreedQueue
{
    const int WorkerPrice = 1, GuardPrice = 15;

    public required BeeKind Kind { get; init; }

    /// <summary>Its part of the window: the timer group and its text, the count "x3", and the gem-finish button and its price.</summary>
    public required Widget timerobj { get; init; }
    public required Label timertx { get; init; }
    public required Label counttx { get; init; }
    public required Button gembutton { get; init; }
    public required Label gemtx { get; init; }

    /// <summary>Bees ordered and not yet hatched.</summary>
    public int tomake;

    /// <summary>The hatch of the bee under way, on the queue's own count of seconds; its second is that of the queue's last save.</summary>
    public readonly Countdown hatch = new();

    /// <summary>The seconds counted since the last save, so that none counts twice: the clock that the hatch runs on.</summary>
    public long counted;

    public int gemprice = 500;

    /// <summary>The hatching sequence, while the queue runs.</summary>
    public Sequence? hatching;

    public float HatchSeconds => Kind == BeeKind.Worker ? Puntos.timetomakebee : Puntos.timetomakeguard;

    /// <summary>The honey that one order costs.</summary>
    public int Price => Kind == BeeKind.Worker ? WorkerPrice : GuardPrice;

    public Counter Living => Kind == BeeKind.Worker ? Counter.Workers : Counter.Guards;

    public int NotificationId => Kind == BeeKind.Worker ? Interface.Notis.WorkersReady : Interface.Notis.GuardsReady;

    public string PoolTag => Kind == BeeKind.Worker ? Field.Tags.Worker : Field.Tags.Guard;

    /// <summary>Seconds left on the bee being hatched.</summary>
    public double TimeLeft => hatch.Left(counted);

    /// <summary>Starts the next bee's hatch.</summary>
    public void NextBee() => hatch.Begin(counted, HatchSeconds);

    /// <summary>Counts one second; tells whether the bee under way has hatched.</summary>
    public bool Tick() => hatch.Left(++counted) <= 0;

    /// <summary>The seconds until the whole queue has hatched, rounded half to even.</summary>
    public int QueueSeconds => (int)Math.Round(HatchSeconds * (tomake - 1) + TimeLeft, MidpointRounding.ToEven);
}

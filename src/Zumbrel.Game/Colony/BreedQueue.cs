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

    /// <summary>The seconds that the queue has counted, one a tick of real time and all at once for the time away: its egg's clock.</summary>
    double seconds;

    /// <summary>The bee being hatched: when, by the queue's count of seconds, it was laid, and how long it takes.</summary>
    readonly Countdown egg = new();

    /// <summary>Seconds left on the bee being hatched.</summary>
    public double timer => egg.Length - egg.Elapsed(seconds);

    /// <summary>The bee being hatched has had its time.</summary>
    public bool Hatched => timer <= 0;

    /// <summary>The clock second of the queue's last save.</summary>
    public long savedSecond { get; private set; }

    /// <summary>Where the queue's count of seconds stood at that save.</summary>
    double secondsAtSave;

    /// <summary>The seconds counted since the last save, so that none counts twice.</summary>
    public long counted => (long)(seconds - secondsAtSave);

    public int gemprice = 500;

    /// <summary>The hatching sequence, while the queue runs.</summary>
    public Sequence? hatching;

    public float HatchSeconds => Kind == BeeKind.Worker ? Puntos.timetomakebee : Puntos.timetomakeguard;

    /// <summary>A new egg is laid, to hatch after a whole hatch time.</summary>
    public void LayEgg() => egg.Begin(seconds, HatchSeconds);

    /// <summary>One more second has been counted.</summary>
    public void CountSecond() => seconds++;

    /// <summary>The queue was saved at a clock second, the given number of its counted seconds ago.</summary>
    public void Saved(long second, long secondsAgo = 0) => (savedSecond, secondsAtSave) = (second, seconds - secondsAgo);

    /// <summary>The honey that one order costs.</summary>
    public int Price => Kind == BeeKind.Worker ? WorkerPrice : GuardPrice;

    public Counter Living => Kind == BeeKind.Worker ? Counter.Workers : Counter.Guards;

    public int NotificationId => Kind == BeeKind.Worker ? Interface.Notis.WorkersReady : Interface.Notis.GuardsReady;

    public string PoolTag => Kind == BeeKind.Worker ? Field.Tags.Worker : Field.Tags.Guard;

    /// <summary>The seconds until the whole queue has hatched, rounded half to even.</summary>
    public int QueueSeconds => (int)Math.Round(HatchSeconds * (tomake - 1) + timer, MidpointRounding.ToEven);
}

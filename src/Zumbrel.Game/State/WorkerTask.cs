namespace Zumbrel.Game.State;

/// <summary>What a worker bee does: nothing, store nectar, turn nectar into honey, or store pollen.</summary>
public enum WorkerTask
{
    Idle,
    Nectar,
    Honey,
    Pollen,
}

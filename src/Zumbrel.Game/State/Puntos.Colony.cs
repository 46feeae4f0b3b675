namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The worker or the guard breeding queue is running.</summary>
    public bool makingworkers, makingguards;

    /// <summary>How many workers are idle, fetch nectar, make honey and fetch pollen.</summary>
    public int idlebees, behav1, behav2, behav3;

    /// <summary>The most guard bees the colony may hold, from its perk.</summary>
    public int maxguardlimit = 10;

    /// <summary>The percent chance that a worker's trip also yields sap, from its perk.</summary>
    public float sapmult = 10;

    /// <summary>Blue bees caught today.</summary>
    public int bluebees;

    /// <summary>1 once today's daily pack has been bought.</summary>
    public int dpack;

    /// <summary>The selected bee skin.</summary>
    public int skinsel;

    /// <summary>1 for each bee skin that is owned; the first always is.</summary>
    public readonly int[] skinsunlocked = [1, 0, 0, 0, 0, 0, 0];

    /// <summary>The inventory, at most one entry an item.</summary>
    public readonly List<Inv> inv = [];

    /// <summary>The inventory as read from the save, until the main scene merges it into <see cref="inv"/>.</summary>
    public readonly List<Inv> loadedinv = [];

    /// <summary>The perks ("improvements"), by <see cref="Perk"/>.</summary>
    public readonly List<Upgrades> mejoras = [];

    /// <summary>The number of workers on a task, to read or to assign.</summary>
    public ref int WorkersOn(WorkerTask task)
    {
        switch (task)
        {
            case WorkerTask.Idle: return ref idlebees;
            case WorkerTask.Nectar: return ref behav1;
            case WorkerTask.Honey: return ref behav2;
            case WorkerTask.Pollen: return ref behav3;
            default: throw new ArgumentOutOfRangeException(nameof(task));
        }
    }

    /// <summary>A perk's bonus at its present level.</summary>
    public float Bonus(Perk perk) => mejoras[(int)perk].getBonus();

    /// <summary>Copies the bonuses of the four perks that have a field of their own.</summary>
    public void ApplyPerks()
    {
        sapmult = (int)Bonus(Perk.SapChance);
        maxguardlimit = (int)Bonus(Perk.MaxGuards);
        critchance = Bonus(Perk.CriticalChance);
        critmult = Bonus(Perk.CriticalDamage);
    }
}

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>Deaths of the player's bee, of workers and of guards.</summary>
    public int playerdeaths, workerslost, guardsdeaths;

    /// <summary>Wild creatures, wasps and bumblebees defeated.</summary>
    public int creaturesdefeated, waspskilled, bumbskilled;

    /// <summary>The enemy colony's workers, guards and queens killed.</summary>
    public int redworkerskilled, redguardskilled, redqueenskilled;

    /// <summary>Live battles won and lost.</summary>
    public int pvpwins, pvploses;

    /// <summary>Offline battles won and lost.</summary>
    public int pvpoffwins, pvpoffloses;

    /// <summary>Practice battles won and lost.</summary>
    public int botwins, botloses;

    /// <summary>Bonuses claimed for finishing all of a day's quests.</summary>
    public int drewarded;

    /// <summary>Pheromones crafted.</summary>
    public int pherocrafted;

    /// <summary>Saps gathered by workers or got from released creatures.</summary>
    public int totalsap;

    /// <summary>Gems spent on finishing countdowns and on room for creatures.</summary>
    public int gemsspent;

    /// <summary>The wins that the leaderboard shows.</summary>
    public int RatedWins => pvpwins + pvpoffwins;
}

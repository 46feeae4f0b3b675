using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

// The wild creature: which one comes, where, and with what.
public sealed partial class CreatureManager
{
    const int BestIndividualValue = 15;

    /// <summary>While fewer creatures than this have been defeated, common pheromones bring only hummingbirds.</summary>
    const int Novice = 2;

    /// <summary>Where a flying creature may appear: whole numbers of the flowers' part of the meadow.</summary>
    static readonly (int Min, int Max) AppearsX = (25, 129), AppearsY = (130, 229);

    /// <summary>A crab spider or a hummingbird, once the countdown after the last creature has run out.</summary>
    public void SpawnFree() => SpawnCreature(Dice.Next(0, 2) == 0 ? CreatureType.CrabSpider : CreatureType.Hummingbird);

    /// <summary>The creature that a pheromone, item 21 to 29, attracts. The caller checks the room and that the map is free.</summary>
    public void SpawnRandom(int pherotype)
    {
        CreatureType? type = pherotype switch
        {
            >= 21 and <= 23 when Puntos.creaturesdefeated < Novice => CreatureType.Hummingbird,
            >= 21 and <= 23 => Dice.Next(0, 2) == 0 ? CreatureType.CrabSpider : CreatureType.Hummingbird,
            >= 24 and <= 26 => Dice.Next(0, 2) == 0 ? CreatureType.BeeEater : CreatureType.Beewolf,
            >= 27 and <= 29 => CreatureType.Hornet,
            _ => null,
        };
        if (type is { } chosen)
            SpawnCreature(chosen);
    }

    void SpawnCreature(CreatureType type)
    {
        int atk = Dice.Next(0, BestIndividualValue + 1), def = Dice.Next(0, BestIndividualValue + 1), hp = Dice.Next(0, BestIndividualValue + 1);
        var creature = crs[(int)type - 1];
        creature.Position = type == CreatureType.CrabSpider
            ? spiderhome
            : new(Dice.Next(AppearsX.Min, AppearsX.Max + 1), Dice.Next(AppearsY.Min, AppearsY.Max + 1));
        var (first, last) = type.Rarity.Saps;
        Puntos.mapcr = NewRecord(type, Dice.Next((int)first, (int)last + 1), xp: 0, lv: 1, atk, def, hp, lineup: false);
        creature.Active = true;
        Alerts.ShowMiniWin(creatureicon, Lang.newcreature);
        SaveData.SaveMapCreature();
    }

    /// <summary>A new game always begins with the same crab spider, an easy first catch.</summary>
    public void PlaceFirstCreature()
    {
        const int Middling = 5;
        Puntos.mapcr = NewRecord(CreatureType.CrabSpider, (int)FlowerKind.Rose, xp: 0, lv: 1, Middling, Middling, Middling, lineup: false);
        crs[0].Position = spiderhome;
        crs[0].Active = true;
        SaveData.SaveMapCreature();
    }
}

namespace Zumbrel.Game.State;

/// <summary>The five creatures, and the colony's guard bees as a battle unit.</summary>
public enum CreatureType
{
    GuardBees,
    CrabSpider,
    Hummingbird,
    BeeEater,
    Beewolf,
    Hornet,
}

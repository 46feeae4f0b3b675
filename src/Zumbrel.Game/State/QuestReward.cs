namespace Zumbrel.Game.State;

/// <summary>What a quest pays.</summary>
public enum QuestReward
{
    Honey,
    Nectar,
    Pollen,
    Wax,
    Gems,
}

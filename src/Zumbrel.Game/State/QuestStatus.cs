namespace Zumbrel.Game.State;

/// <summary>How far a quest has come.</summary>
public enum QuestStatus
{
    InProgress,
    Claimable,
    Claimed,
}

namespace Zumbrel.Game.Battle;

/// <summary>What a battle is busy with.</summary>
public enum BattlePhase
{
    /// <summary>Waiting for the opponent, or for a unit to arrive.</summary>
    Waiting,

    /// <summary>The player must send in a unit.</summary>
    Picking,

    /// <summary>The player may choose a move, or switch.</summary>
    Choosing,

    SkillShot,
    Turn,
    Over,
}

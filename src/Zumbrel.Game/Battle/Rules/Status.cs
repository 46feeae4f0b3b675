namespace Zumbrel.Game.Battle.Rules;

public enum StatusId
{
    None,
    SpeedDown,
    DefenceDown,
    DamageDown,
    DefenceUp,
    DamageUp,
    Paralysis,
    Poison,
    Burn,
}

/// <summary>One effect on a unit, and the turns that it has left.</summary>
public readonly record struct Status(StatusId id, int turns)
{
    /// <summary>The buff or debuff of a first move.</summary>
    public static Status FromTactic(StatusId id) => new(id, 3);

    /// <summary>What a hit leaves behind.</summary>
    public static Status FromHit(StatusId id) => new(id, id == StatusId.Paralysis ? 1 : 2);
}

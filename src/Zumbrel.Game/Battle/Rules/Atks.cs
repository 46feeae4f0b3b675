namespace Zumbrel.Game.Battle.Rules;

/// <summary>One move ("attack") of a unit on the field.</summary>
public sealed class Atks(int num, string name, int power, Sprite spr, int delay, int totturn, bool unlocked, StatusId status)
{
    /// <summary>The move that buffs or debuffs instead of hitting.</summary>
    public const int Tactic = 1;

    /// <summary>The move that is always ready. Those above it are played with a skill shot.</summary>
    public const int Plain = 2;

    /// <summary>Its number, 1 to 6.</summary>
    public readonly int num = num;

    public readonly string name = name;
    public readonly int power = power;

    /// <summary>Its icon.</summary>
    public readonly Sprite spr = spr;

    /// <summary>Turns until it can be used for the first time.</summary>
    public int delay = delay;

    /// <summary>Turns until it can be used again.</summary>
    public int curturn;

    /// <summary>Its cooldown in turns.</summary>
    public readonly int totturn = totturn;

    public readonly bool unlocked = unlocked;

    /// <summary>What its hit may leave on the target.</summary>
    public readonly StatusId status = status;

    public int TurnsToWait => delay > 0 ? delay : curturn;

    public bool IsAvailable => unlocked && TurnsToWait == 0;

    public void Use() => curturn = totturn;

    public void CountDown() => (delay, curturn) = (Math.Max(0, delay - 1), Math.Max(0, curturn - 1));
}

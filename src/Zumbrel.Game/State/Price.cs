namespace Zumbrel.Game.State;

/// <summary>An amount of one counter to be paid.</summary>
public readonly record struct Price(Counter Counter, int Amount);

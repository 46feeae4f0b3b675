using System.Collections.Immutable;

namespace Zumbrel.Game.State;

/// <summary>What a creature type brings to a battle before its level and individual values count.</summary>
public sealed record BaseStats(int Speed, int Attack, int Defence, int Health, ImmutableArray<int> MovePowers);

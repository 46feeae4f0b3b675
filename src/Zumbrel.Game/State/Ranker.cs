namespace Zumbrel.Game.State;

/// <summary>One row of the leaderboard: nickname, rating and wins.</summary>
public sealed record Ranker(string nick, int elo, int wins);

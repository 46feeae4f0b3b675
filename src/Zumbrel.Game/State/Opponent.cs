namespace Zumbrel.Game.State;

/// <summary>A live opponent: user id, rating, team strength, nickname and bee skin.</summary>
public sealed record Opponent(string id, int elo, int score, string nick, int skin);

namespace Zumbrel.Game.State;

/// <summary>What holds in a league.</summary>
/// <param name="ShieldHours">How long a beaten defender cannot be attacked.</param>
/// <param name="Propolis">The propolis paid for a win.</param>
/// <param name="Resources">The honey, nectar and pollen paid for a win, each.</param>
public readonly record struct LeagueTerms(int ShieldHours, int Propolis, int Resources);

namespace Zumbrel.Game.State;

/// <summary>An attack suffered while away.</summary>
/// <param name="nick">The attacker's nickname.</param>
/// <param name="timestamp">The clock second of the attack.</param>
/// <param name="elochange">The change to the player's rating.</param>
/// <param name="elo">The attacker's rating afterwards.</param>
public sealed record Attacks(string nick, ulong timestamp, int elochange, int elo);

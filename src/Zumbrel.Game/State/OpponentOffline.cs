namespace Zumbrel.Game.State;

/// <summary>A player whose stored defence can be attacked.</summary>
/// <param name="id">Their user id.</param>
/// <param name="shield">The clock second at which their shield started; 0 for none.</param>
/// <param name="shieldprem">The hours that the shield lasts.</param>
/// <param name="login">The clock second at which they were last seen.</param>
/// <param name="underatk">The clock second at which an attack on them started; 0 for none.</param>
/// <param name="elo">Their rating.</param>
/// <param name="pvpscore">The strength of their defence.</param>
public sealed record OpponentOffline(string id, long shield, int shieldprem, long login, long underatk, int elo, int pvpscore);

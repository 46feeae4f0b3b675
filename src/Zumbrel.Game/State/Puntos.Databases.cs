using Zumbrel.Online;

namespace Zumbrel.Game.State;

// The main database is the backend's "main" instance and needs no field.
public sealed partial class Puntos
{
    /// <summary>The address of the index database: each player's user database, and the leaderboard.</summary>
    public const string dbix = Instances.Index;

    /// <summary>The address of user database 1.</summary>
    public const string db1 = Instances.User1;

    /// <summary>The address of user database 2.</summary>
    public const string db2 = Instances.User2;

    /// <summary>The address of the PvP database: defence records and offline matchmaking.</summary>
    public const string dbpvp = Instances.Pvp;

    /// <summary>The address of the versus database: live matchmaking and battle rooms.</summary>
    public const string mbro = Instances.Versus;

    /// <summary>The root of the versus database while a live battle's room is used.</summary>
    public Reference? pvpref;
}

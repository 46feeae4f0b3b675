namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The creature collection in the player's order.</summary>
    public readonly List<Creatures> creatures = [];

    /// <summary>The collection as read from the save, until the main scene moves it into <see cref="creatures"/>.</summary>
    public readonly List<Creatures> loadedcreatures = [];

    /// <summary>How many creatures the collection may hold.</summary>
    public int crmax = 15;

    /// <summary>The percent chance of a critical hit, and its percent of extra damage, from their perks.</summary>
    public float critchance = 5, critmult = 5;

    /// <summary>The battle's opponent is played by this device: a practice or an offline battle.</summary>
    public bool botpvp;

    /// <summary>With <see cref="botpvp"/>: the opponent is another player's stored defence.</summary>
    public bool offpvp;

    /// <summary>The main scene is being entered after a won practice battle, or after a won rated one.</summary>
    public bool returnfrombotwin, returnfrompvpwin;

    /// <summary>Attacks suffered while away that have not been reported yet.</summary>
    public readonly List<Attacks> pendattacks = [];

    /// <summary>The rating stored beside those attacks when they could not all be read; otherwise 0.</summary>
    public int pendattackelo;

    /// <summary>The offline opponent has not played for over ten days.</summary>
    public bool currentenemyinactive;

    /// <summary>The offline opponent's nickname.</summary>
    public string? currentenemynick;

    /// <summary>The offline opponent.</summary>
    public OpponentOffline? curoffop;

    /// <summary>Offline opponents kept from the last search.</summary>
    public readonly List<OpponentOffline> opsSaved = [];

    /// <summary>The live opponent.</summary>
    public Opponent? curop;

    /// <summary>The strength of the player's team, worked out when a search starts.</summary>
    public int pvpscore;

    /// <summary>This player hosts the live battle's room.</summary>
    public bool pvphost;

    /// <summary>The most candidates read in one search, a remote switch.</summary>
    public int pvppool = 40;

    /// <summary>How far a candidate's rating may lie from the player's, a remote switch.</summary>
    public int pvpoffset = 300;

    /// <summary>How far a candidate's strength may lie from the player's, a remote switch.</summary>
    public int scorediff = 150;

    /// <summary>The leaderboard's top rows, and the rows around the player.</summary>
    public readonly List<Ranker> rankers = [], selfrankers = [];
}

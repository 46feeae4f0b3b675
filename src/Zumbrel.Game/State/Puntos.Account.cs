using System.Collections.Immutable;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>What a nickname may not contain, in lower case.</summary>
    public static readonly ImmutableArray<string> prohibidos =
    [
        // English
        "fuck", "fúck", "fück", "bullshit", "shithead", "asshole", "arsehole", "bitch", "cumshot", "dickhead", "cocksucker", "wanker",
        "whore", "blowjob", "handjob", "dildo", "jerkoff", "faggot", "nigger", "dumbass",
        // Spanish
        "mierda", "gilipollas", "pendejo", "pendeja", "cabrón", "hijoputa", "hijodeputa", "maricones", "maricón", "chingada", "culero",
        "mamaguevo", "dildo", "porno",
        // Turkish
        "orospu", "siktir", "sikerim", "sikeyim", "yarrak", "pezevenk", "götveren", "kaltak", "kahpe", "porno",
        // French
        "putain", "connard", "connasse", "salopard", "enculé", "encule", "enfoiré", "niquetamere", "couilles", "branleur",
        // Russian
        "хуйня", "хуесос", "нахуй", "пизд", "блядь", "блять", "мудак", "пидор", "залупа", "гандон", "шлюха", "говно",
    ];

    /// <summary>Playing without an account: no database is read or written.</summary>
    public bool guest;

    /// <summary>A sign-in has succeeded in this run.</summary>
    public bool userislogged;

    /// <summary>The account's user id, the key of everything stored for the player. None for a guest.</summary>
    public string? fbid;

    /// <summary>The player's name.</summary>
    public string nickname = "Player";

    /// <summary>Which user database holds the save: 1 is the first, any other number the second.</summary>
    public int userdb;

    /// <summary>The user database that new accounts get, a remote switch.</summary>
    public int myvarsdb;

    /// <summary>There is no save yet (a new account, or a guest), so the main scene sets up a new game.</summary>
    public bool firsttimer = true;

    /// <summary>The account's data are being deleted; nothing may be saved.</summary>
    public bool resettingprogress;

    /// <summary>A periodic save ran within the last 45 seconds.</summary>
    public bool alreadysaved;

    /// <summary>The map has just finished loading, so the periodic save may be armed.</summary>
    public bool cansavenow;
}

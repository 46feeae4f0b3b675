using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Where a player's progress is stored: the tree <c>users/&lt;uid&gt;</c> in one of the two user databases.</summary>
public static class SaveTree
{
    /// <summary>The map loader's six areas. No saver writes one of them before the loader has read it in the present visit.</summary>
    public static readonly IReadOnlyList<string> MapAreas = ["Dailies", "Chambers", "MapCreature", "MapFlowers", "Bees/Create", "RedBees"];

    /// <summary>User database 1 for the number 1, user database 2 for every other.</summary>
    public static Reference Database(OnlineClient online, int userdb) => online.Database(userdb == 1 ? Instances.User1 : Instances.User2);

    /// <summary>The signed-in player's save tree; none for a guest.</summary>
    public static Reference? Of(RunningGame game) => game.Puntos is { guest: false, fbid: { } uid } puntos
        ? Database(game.Online, puntos.userdb).Child("users").Child(uid)
        : null;

    /// <summary>The key of a chamber's node under <c>Chambers</c>.</summary>
    public static string Key(Chamber chamber) => chamber == Chamber.Propolis ? "Prop" : $"{chamber}";

    /// <summary>The map area that a path of the save tree lies in, if any.</summary>
    public static string? MapAreaOf(string path) =>
        MapAreas.FirstOrDefault(area => path == area || path.StartsWith(area + "/", StringComparison.Ordinal));
}

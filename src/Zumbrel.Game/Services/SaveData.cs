using Zumbrel.Game.Field.Units;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// The main scene's cloud save: it holds the references to the player's databases, and its savers write each area of the game
/// state after a change. Nothing waits for a write, and the last one wins. A guest has no database, so every saver only does its
/// work in memory.
/// </summary>
public sealed partial class SaveData : MainBehaviour
{
    /// <summary>The warning line: empty while all is well, else why progress is not being saved.</summary>
    public required Label networkwarn;

    /// <summary>The wild creatures by type, for the place of the one that is out.</summary>
    public required IReadOnlyList<MapCreature> crs;

    /// <summary>The roots of the main, user, index and PvP databases; none for a guest.</summary>
    Reference? rootref, refuser, refix, refpvp;

    /// <summary>The player's save tree in the user database.</summary>
    Reference? tree;

    /// <summary>Set while the inventory, the collection or the flowers are being saved, against a second entry.</summary>
    bool savinginv, savingcreatures, savingflower;

    /// <summary>The root of user database 1 for the number 1, of user database 2 for every other.</summary>
    public Reference GetDBReference(int userdb) => SaveTree.Database(Game.Online, userdb);

    protected override void OnCreate()
    {
        if (Puntos.guest)
        {
            ShowNetwork(online: true);
            return;
        }

        rootref = Game.Online.Database(Instances.Main);
        refuser = GetDBReference(Puntos.userdb);
        refix = Game.Online.Database(Instances.Index);
        refpvp = Game.Online.Database(Instances.Pvp);
        tree = refuser.Child("users").Child(Puntos.fbid);

        // A new game has nothing stored that an early save could overwrite: the meadow and the collection save as they start.
        if (Puntos.firsttimer)
            AllAreasRead();
    }

    /// <summary>The map areas that the map loader has read in this visit.</summary>
    readonly HashSet<string> areasRead = [];

    /// <summary>A load of this visit has failed: whatever is in memory may be less than what is stored, so nothing is saved.</summary>
    bool loadfailed;

    /// <summary>Nothing may be written: for a guest, during a reset, and after a failed load.</summary>
    bool Holding => tree is null || Puntos.resettingprogress || loadfailed;

    /// <summary>The map loader has read one of its areas, which may now be saved.</summary>
    public void AreaRead(string area) => areasRead.Add(area);

    /// <summary>A new game has nothing stored to protect.</summary>
    public void AllAreasRead() => areasRead.UnionWith(SaveTree.MapAreas);

    /// <summary>The map loader has failed: no saver may write until a later load succeeds.</summary>
    public void HoldBack() => loadfailed = true;

    /// <summary>A node of the save tree to write, or none while writing there could overwrite good data with less.</summary>
    Reference? Node(string path) =>
        Holding || SaveTree.MapAreaOf(path) is { } area && !areasRead.Contains(area) ? null : tree!.At(path);
}

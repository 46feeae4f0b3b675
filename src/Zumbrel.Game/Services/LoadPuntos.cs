using Microsoft.Extensions.Logging;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// The save tree reader: turns a signed-in player's whole save tree, as the loading scene has read it, into the game state. Each
/// area is read on its own, so that a damaged one is named by its load error code while the others still load. The map's areas
/// are left to the main scene's map loader.
/// </summary>
public sealed partial class LoadPuntos(RunningGame game)
{
    /// <summary>The load error code of a damaged account record: nickname, rating or gems spent.</summary>
    public const int AccountCode = 22;

    /// <summary>The load error code of the PvP data, read from the PvP database when the propolis chamber is built.</summary>
    public const int PvpCode = 21;

    /// <summary>Called at each step of the loading bar.</summary>
    public Action? BarStep { get; init; }

    /// <summary>Starts the check that the nickname is still this account's. It is started once the chambers have been read.</summary>
    public Action? CheckNickname { get; init; }

    Puntos Puntos => game.Puntos;

    /// <summary>Reads the tree into the game state, and records this device and version in it.</summary>
    public TreeLoad Read(Snapshot tree)
    {
        if (tree.At("pInfo/Bned").Exists)
            return TreeLoad.Ban;

        try
        {
            ReadAccount(tree.Child("pInfo"));
        }
        catch (Exception error) when (TreeValue.IsDamage(error))
        {
            return new(false, NetworkStatus.ErrorCode(game.Online, AccountCode));
        }

        RecordVisit();
        BarStep?.Invoke();
        int? failed = null;
        foreach (var area in Areas(tree))
        {
            var node = area.Node is null ? tree : tree.At(area.Node);
            if (area.Node is null || node.Exists)
                failed = Guarded(area.Code, () => area.Read(node)) ?? failed;
            area.After?.Invoke();
        }

        if (Puntos.propchamberlv >= 1)
            failed = Guarded(PvpCode, ReadPvp) ?? failed;
        return new(false, failed);
    }

    void ReadAccount(Snapshot info)
    {
        Puntos.nickname = Puntos.Decoder(TreeValue.Unquoted(info.Child("nickname")));
        if (info.HasChild("elonew"))
            Puntos[Counter.Rating] = TreeValue.UnmarkedInt(info.Child("elonew"));
        if (info.HasChild("Spent"))
            Puntos.gemsspent = TreeValue.UnquotedInt(info.Child("Spent"));
    }

    /// <summary>The one-device rule watches the id; the version is for the operator.</summary>
    void RecordVisit()
    {
        var tree = SaveTree.Of(game);
        tree?.Child("Time").SetServerTime();
        tree?.At("pInfo/ID").Set(game.Device.Id);
        tree?.At("pInfo/Ver").Set(RunningGame.Version);
    }

    /// <summary>The area's load error code when it is damaged, else null.</summary>
    int? Guarded(int code, Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (Exception error) when (TreeValue.IsDamage(error))
        {
            game.Runtime.Platform.Log.LogWarning("The save tree's area {Code} is damaged: {Message}", code, error.Message);
            return NetworkStatus.ErrorCode(game.Online, code);
        }
    }
}

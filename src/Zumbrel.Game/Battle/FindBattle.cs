using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

/// <summary>
/// Matchmaking. A live search joins a host of about the same rating and strength, or becomes one; an offline search picks a
/// stored defence that is neither online, shielded nor under attack. Every search starts clean, and what answers a search that is
/// over is dropped.
/// </summary>
public sealed partial class FindBattle : MainBehaviour
{
    /// <summary>The real seconds between finding an opponent and loading the battle.</summary>
    public const double SceneDelay = 2;

    const double HostBeat = 3;
    const long StaleAfter = 30;

    /// <summary>Live candidates of the present search.</summary>
    readonly List<Opponent> ops = [];

    /// <summary>Counts the searches: an answer that belongs to an earlier one is dropped.</summary>
    int search;

    IDisposable? refgotop;

    public required Widget findpanel { get; init; }

    public required Button cancelbt { get; init; }

    /// <summary>A search is starting or running; nothing else may start then.</summary>
    public bool loadingpvp { get; private set; }

    public bool cancelled { get; private set; }

    public bool opfound { get; private set; }

    Reference Versus => Game.Online.Database(Instances.Versus);

    Reference Pvp => Game.Online.Database(Instances.Pvp);

    public void Find() => Start(live: true);

    public void FindOffline() => Start(live: false);

    /// <summary>The cancel button; also on leaving, and when the guards are gone.</summary>
    public void Cancel()
    {
        if (!findpanel.Active)
            return;

        SoundFX.MenuClick1();
        StopSequences();
        search++;
        cancelled = true;
        findpanel.Active = false;
        (opfound, loadingpvp) = (false, false);
        StopListening();
        RemoveOwnEntries();
    }

    void Start(bool live)
    {
        if (loadingpvp)
            return;

        loadingpvp = true;
        int mine = ++search;
        (cancelled, opfound) = (false, false);
        (Puntos.offpvp, Puntos.currentenemyinactive, Puntos.curop, Puntos.curoffop) = (false, false, null, null);
        Game.Online.Database(Instances.Main).At("MyVars/PVP").Get(
            Answer<Snapshot>(mine, vars =>
            {
                if (!TryReadSwitch(vars, out bool enabled))
                {
                    loadingpvp = false;
                    Alerts.ShowAlert(Lang.pvpnotavailable);
                    return;
                }

                if (enabled)
                    PVPOK(live, mine);
                else
                {
                    loadingpvp = false;
                    Alerts.ShowAlert(Lang.pvpnotavailable);
                }
            }),
            Answer<OnlineError>(mine, _ => loadingpvp = false));
    }

    bool TryReadSwitch(Snapshot vars, out bool enabled)
    {
        enabled = false;
        if (vars.Child("enabled").Number is not { } on || vars.Child("pool").Number is not { } pool
            || vars.Child("offset").Number is not { } offset || vars.Child("scorediff").Number is not { } scorediff)
        {
            return false;
        }

        (Puntos.pvppool, Puntos.pvpoffset, Puntos.scorediff, enabled) = ((int)pool, (int)offset, (int)scorediff, on == 1);
        return true;
    }

    void PVPOK(bool live, int mine)
    {
        Menus.CloseAllWins();
        Puntos.pvpscore = PvpScore.CalcPVPScoreAtk(Puntos);
        (cancelbt.Active, findpanel.Active) = (true, true);
        RemoveOwnEntries();
        SaveData.SaveSrvTime();
        if (live)
        {
            ops.Clear();
            GetServerData(mine);
        }
        else if (Puntos.opsSaved.Count == 0)
            GetServerDataOffline(mine);
        else
            GetPlayerSaved(mine);
    }

    IEnumerator<Wait> LoadBattleScene(bool live, int mine)
    {
        if (live)
        {
            StopListening();
            Puntos.botpvp = false;
        }
        else
            (Puntos.botpvp, Puntos.offpvp) = (true, true);

        SaveData.SaveAll3();
        yield return Wait.RealSeconds(SceneDelay);
        if (cancelled || mine != search)
            yield break;

        Puntos.Add(Counter.BattleTokens, -1);
        SaveData.SavePheroDailies();
        Runtime.LoadScene(SceneNames.Battle);
    }

    void StopListening()
    {
        refgotop?.Dispose();
        refgotop = null;
    }

    void RemoveOwnEntries()
    {
        if (Puntos.fbid is null)
            return;

        Versus.Child("Search").Child(Puntos.fbid).Remove();
        Versus.Child("Rooms").Child(Puntos.fbid).Remove();
    }

    /// <summary>An answer is taken only while its search is the present one, and the scene still stands.</summary>
    Action<T> Answer<T>(int mine, Action<T> answer) => WhileAlive<T>(value =>
    {
        if (mine == search)
            answer(value);
    });
}

using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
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

    void GetServerData(int mine)
    {
        int rating = Puntos[Counter.Rating];
        Versus.Child("Search").OrderBy("elo").From(rating - Puntos.pvpoffset).To(rating + Puntos.pvpoffset).First(Puntos.pvppool)
            .Get(Answer<Snapshot>(mine, entries =>
            {
                long now = Puntos.ClockSecond;
                foreach (var entry in entries.Children)
                {
                    if (ReadHost(entry) is not { } host)
                    {
                        Versus.Child("Search").Child(entry.Key).Remove();
                        continue;
                    }

                    if (now - host.Time >= StaleAfter)
                    {
                        Versus.Child("Search").Child(entry.Key).Remove();
                        continue;
                    }

                    if (host.Opponent.id != Puntos.fbid && Math.Abs(host.Opponent.score - Puntos.pvpscore) < Puntos.scorediff)
                        ops.Add(host.Opponent);
                }

                if (ops.Count == 0)
                    CreateHost(mine);
                else if (!opfound)
                    FoundPlayer(mine);
            }));
    }

    static (Opponent Opponent, long Time)? ReadHost(Snapshot entry)
    {
        try
        {
            string id = entry.Key.Trim('"');
            int skin = (int)(entry.Child("skin").Number ?? throw new FormatException());
            var opponent = new Opponent(
                id, (int)(entry.Child("elo").Number ?? throw new FormatException()), (int)(entry.Child("score").Number ?? throw new FormatException()),
                State.Puntos.Decoder((entry.Child("nick").Text ?? throw new FormatException()).Trim('"')),
                skin is >= 0 and <= DefenceRecord.MaxSkin ? skin : throw new FormatException());
            return (opponent, entry.Child("time").Number ?? throw new FormatException());
        }
        catch (FormatException)
        {
            return null;
        }
    }

    void FoundPlayer(int mine)
    {
        opfound = true;
        Puntos.pvphost = false;
        Puntos.curop = ops.MinBy(op => Math.Abs(op.score - Puntos.pvpscore));
        Puntos.pvpref = Versus;
        cancelbt.Active = false;
        Versus.Child("Search").Child(Puntos.curop!.id).Remove();
        Run(LoadBattleScene(live: true, mine));
    }

    void CreateHost(int mine)
    {
        if (cancelled || mine != search)
            return;

        long now = Puntos.ClockSecond;
        string nick = Puntos.nickname.Replace('_', '-');
        var room = Versus.Child("Rooms").Child(Puntos.fbid);
        room.Child(Puntos.fbid).Child("stat").Set(RecordText.Join(nick, Puntos.fbid!, Puntos[Counter.Rating].ToText(), Puntos.pvpscore.ToText()));
        room.Child(Puntos.fbid).Child("time").Set(now);
        var entry = Versus.Child("Search").Child(Puntos.fbid);
        entry.Child("time").Set(now);
        entry.Child("elo").Set(Puntos[Counter.Rating]);
        entry.Child("score").Set(Puntos.pvpscore);
        entry.Child("nick").Set(nick);
        entry.Child("skin").Set(Puntos.skinsel);
        StopListening();
        refgotop = room.OnChildAdded(Answer<Snapshot>(mine, GetOpp));
        Run(StillSearching(mine));
    }

    IEnumerator<Wait> StillSearching(int mine)
    {
        while (!opfound && mine == search)
        {
            yield return Wait.RealSeconds(HostBeat);
            SaveData.SaveSrvTime();
            yield return Wait.RealSeconds(HostBeat);
            if (opfound || mine != search)
                yield break;

            Versus.Child("Search").Child(Puntos.fbid).Child("time").Set(Puntos.ClockSecond);
            Versus.Child("Rooms").Child(Puntos.fbid).Child(Puntos.fbid).Child("time").Set(Puntos.ClockSecond);
        }
    }

    /// <summary>A join message that cannot be read opens a fresh room, and the host goes on waiting.</summary>
    void GetOpp(Snapshot child)
    {
        if (child.Key != "op" || opfound || cancelled)
            return;

        int mine = search;
        if (ReadJoin(child.Text) is not { } joiner)
        {
            StopSequences();
            StopListening();
            Versus.Child("Rooms").Child(Puntos.fbid).Remove();
            CreateHost(mine);
            return;
        }

        StopSequences();
        StopListening();
        opfound = true;
        cancelbt.Active = false;
        Versus.Child("Search").Child(Puntos.fbid).Remove();
        (Puntos.curop, Puntos.pvphost, Puntos.pvpref) = (joiner, true, Versus);
        Run(LoadBattleScene(live: true, mine));
    }

    static Opponent? ReadJoin(string? text)
    {
        try
        {
            var fields = new RecordText((text ?? throw new FormatException()).Trim('"'));
            if (fields.Count != 5 || fields[1].Length == 0)
                return null;

            return new(fields[1], fields.Int(2, Puntos.minrank, int.MaxValue), fields.Int(3, 0, int.MaxValue),
                State.Puntos.Decoder(fields[0]), fields.Int(4, 0, DefenceRecord.MaxSkin));
        }
        catch (FormatException)
        {
            return null;
        }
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

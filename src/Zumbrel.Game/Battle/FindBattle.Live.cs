/*
 * Finds a live opponent by reading the listed hosts near the player's rating, and either joins the
 * one nearest in score or lists this player as a host. A host writes its room and search entry,
 * renews their times in StillSearching, and waits for GetOpp to receive a joiner. Both ways set
 * opfound and fill curop, pvphost and pvpref before the battle scene loads. The number passed as
 * mine ties callbacks and sequences to one search: work whose number no longer equals search must
 * not go on.
 */
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

// The live search: join the nearest host in the listing, or list this player as a host and wait for a joiner.
public sealed partial class FindBattle
{
    void GetServerData(int mine)
    {
        int rating = Puntos[Counter.Rating];
        // The query narrows by rating only and is cut to pvppool entries; the score is compared
        // afterwards, so a full pool can still yield no opponent.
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

                    // A waiting host renews its time once every two HostBeat waits, so StaleAfter
                    // must stay longer than that or live hosts would be delisted.
                    if (now - host.Time >= StaleAfter)
                    {
                        Versus.Child("Search").Child(entry.Key).Remove();
                        continue;
                    }

                    // The player's own entry is passed over, and a score exactly scorediff away is
                    // already too far.
                    if (host.Opponent.id != Puntos.fbid && Math.Abs(host.Opponent.score - Puntos.pvpscore) < Puntos.scorediff)
                        ops.Add(host.Opponent);
                }

                if (ops.Count == 0)
                    CreateHost(mine);
                else if (!opfound)
                    FoundPlayer(mine);
            }));
    }

    /// <summary>
    /// Turns a listing entry into an opponent and its last sign of life. A missing number or nick,
    /// or a skin outside 0 to MaxSkin, throws and comes back as null, on which the caller deletes
    /// the entry.
    /// </summary>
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

    /// <summary>The host's search entry goes once this player has joined its room, which the rules ask of anyone but its host.</summary>
    void FoundPlayer(int mine)
    {
        opfound = true;
        Puntos.pvphost = false;
        // The caller has made sure that ops is not empty. With a score of 500, hosts at 470 and
        // 540 are 30 and 40 away, so the first is taken.
        Puntos.curop = ops.MinBy(op => Math.Abs(op.score - Puntos.pvpscore));
        Puntos.pvpref = Versus;
        cancelbt.Active = false;
        Run(LoadBattleScene(live: true, mine));
    }

    void CreateHost(int mine)
    {
        // The listing's answer may arrive after the player has cancelled or begun another search,
        // and no room may be opened then.
        if (cancelled || mine != search)
            return;

        long now = Puntos.ClockSecond;
        string nick = Puntos.nickname.Replace('_', '-');
        var room = Versus.Child("Rooms").Child(Puntos.fbid);
        room.Child(Puntos.fbid).Child("stat").Set(RecordText.Join(nick, Puntos.fbid!, Puntos[Counter.Rating].ToText(), Puntos.pvpscore.ToText()));
        room.Child(Puntos.fbid).Child("time").Set(now);
        // The room is written before this entry, since the entry is what leads other players to
        // the room.
        var entry = Versus.Child("Search").Child(Puntos.fbid);
        entry.Child("time").Set(now);
        entry.Child("elo").Set(Puntos[Counter.Rating]);
        entry.Child("score").Set(Puntos.pvpscore);
        entry.Child("nick").Set(nick);
        entry.Child("skin").Set(Puntos.skinsel);
        // The earlier listener goes before refgotop is overwritten, as GetOpp can come back here
        // for a fresh room.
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
            // The search may have ended during the wait. Writing the times then would put back
            // part of an entry that GetOpp has removed.
            if (opfound || mine != search)
                yield break;

            Versus.Child("Search").Child(Puntos.fbid).Child("time").Set(Puntos.ClockSecond);
            Versus.Child("Rooms").Child(Puntos.fbid).Child(Puntos.fbid).Child("time").Set(Puntos.ClockSecond);
        }
    }

    /// <summary>A join message that cannot be read opens a fresh room, and the host goes on waiting.</summary>
    void GetOpp(Snapshot child)
    {
        // The room also holds the host's own child, keyed by its id; only the child "op" is a join
        // message.
        if (child.Key != "op" || opfound || cancelled)
            return;

        int mine = search;
        if (ReadJoin(child.Text) is not { } joiner)
        {
            // The running StillSearching must end first, because CreateHost starts another;
            // removing the room clears the unreadable message with it.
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
        // Delisted as soon as a joiner is accepted, so that no further player picks this host.
        Versus.Child("Search").Child(Puntos.fbid).Remove();
        (Puntos.curop, Puntos.pvphost, Puntos.pvpref) = (joiner, true, Versus);
        Run(LoadBattleScene(live: true, mine));
    }

    /// <summary>
    /// Reads the five fields of a join message in order: nick, id, rating, score and skin. Another
    /// field count, an empty id or a FormatException gives null, which makes GetOpp reopen the
    /// room.
    /// </summary>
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
}

/*
 * Picks an offline opponent from the stored match entries and starts the battle against it.
 * GetServerDataOffline fills the cache Puntos.opsSaved from a window around the player's rating,
 * then GetPlayer drops those who may not be attacked and takes the nearest in score.
 * GetPlayerSaved draws on what is left in that cache, but reads the candidate's entry again first,
 * since its login, rating and shield may have changed. Both go through Take when they have an
 * opponent and NotFound when the cache is empty.
 */
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

public sealed partial class FindBattle
{
    /// <summary>
    /// Ages in seconds, compared with ClockSecond: five days, ten days, twelve minutes, and a
    /// little over three minutes.
    /// </summary>
    const long Inactive = 432_000, LongGone = 864_000, Online = 720, UnderAttack = 190;

    /// <summary>The shield hours of a rating's tier, when the entry asks for its default.</summary>
    public static int ShieldHours(int rating) => rating >= Puntos.diastart ? 1 : rating >= Puntos.plastart ? 2 : rating >= Puntos.golstart ? 3 : 4;

    /// <summary>How far from the player's rating an offline opponent may be.</summary>
    public static int Window(int rating) => rating > 2000 ? rating * 25 / 100 : rating is >= 900 and <= 1300 ? 50 : 100;

    void GetServerDataOffline(int mine)
    {
        // A rating of 2400 gives a window of 600 and so a search from 1800 to 3000; a rating of
        // 1000 gives 950 to 1050.
        int rating = Puntos[Counter.Rating], window = Window(rating);
        // A coin toss decides which end of the window the 300 entries come from, so a crowded
        // window does not offer the same end each time. A failed query still goes on to GetPlayer
        // with whatever the cache holds.
        var query = Pvp.Child("Match").OrderBy("elo").From(rating - window).To(rating + window);
        (Dice.Next(0, 2) == 1 ? query.Last(300) : query.First(300)).Get(
            Answer<Snapshot>(mine, entries =>
            {
                // One unreadable entry is passed over; the others stay candidates.
                foreach (var entry in entries.Children)
                {
                    if (entry.Key != Puntos.fbid && ReadCandidate(entry) is { } candidate)
                        Puntos.opsSaved.Add(candidate);
                }

                GetPlayer(mine);
            }),
            Answer<OnlineError>(mine, _ => GetPlayer(mine)));
    }

    /// <summary>
    /// Gives null for an entry that lacks its score, login or rating, or holds an unreadable value;
    /// the exceptions thrown inside are caught here and do not reach the loop over the entries.
    /// </summary>
    static OpponentOffline? ReadCandidate(Snapshot entry)
    {
        try
        {
            if (entry.Child("pvps").Number is not { } score || entry.Child("log").Number is not { } login || !entry.HasChild("elo"))
                return entry.Child("pvps").Exists || entry.Child("log").Exists ? Unreadable() : null;

            int rating = (int)(entry.Child("elo").Number ?? throw new FormatException());
            long shield = entry.Child("sh").Exists ? entry.Child("sh").Number ?? throw new FormatException() : 0;
            // No stored hours means the general default, while a stored 0 asks for the hours of
            // the rating's tier.
            int hours = Puntos.shielddefault;
            if (entry.Child("shpr").Exists)
                hours = (int)(entry.Child("shpr").Number ?? throw new FormatException()) is var stored and not 0 ? stored : ShieldHours(rating);
            long underatk = entry.Child("uat").Exists ? entry.Child("uat").Number ?? throw new FormatException() : 0;
            return new(entry.Key, shield, hours, login, underatk, rating, (int)score);
        }
        catch (FormatException)
        {
            return null;
        }

        static OpponentOffline? Unreadable() => throw new FormatException();
    }

    /// <summary>
    /// The shield is its starting second, 0 for none. Started at 10,000 for 3 hours it ends at
    /// 20,800: at 20,798 it still protects, at 20,799 with one second left it does not.
    /// </summary>
    static bool Shielded(long shield, int hours, long now) => shield != 0 && shield + hours * 3600L - now > 1;

    void GetPlayer(int mine)
    {
        long now = Puntos.ClockSecond;
        // Whoever last logged in more than five days ago stays a candidate, even with a running
        // shield. The others go if they were attacked or online just now, or are shielded.
        Puntos.opsSaved.RemoveAll(op => now - op.login <= Inactive
            && ((op.underatk != 0 && now - op.underatk < UnderAttack) || (op.login != 0 && now - op.login < Online) || Shielded(op.shield, op.shieldprem, now)));
        if (Puntos.opsSaved.Count == 0)
        {
            NotFound();
            return;
        }

        Take(Best(), now, mine);
        findpanel.Active = false;
    }

    void GetPlayerSaved(int mine)
    {
        if (Puntos.opsSaved.Count == 0)
        {
            NotFound();
            return;
        }

        var candidate = Best();
        Pvp.Child("Match").Child(candidate.id).Get(Answer<Snapshot>(mine, entry =>
        {
            long now = Puntos.ClockSecond;
            int rating = entry.Child("elo").Number is { } elo ? (int)elo : Puntos.StartRating;
            if (entry.Child("log").Number is not { } login)
                return;

            // The fresh rating is the one that the battle and the defender's books go by.
            var fresh = candidate with { elo = rating, login = login };
            // The five-day rule of GetPlayer again, now on the fresh login: only a recently active
            // player's shield and presence count.
            if (now - login <= Inactive)
            {
                bool shielded = false;
                if (entry.Child("sh").Number is { } shield)
                {
                    if (entry.Child("shpr").Number is not { } stored)
                        return;
                    shielded = Shielded(shield, stored != 0 ? (int)stored : ShieldHours(rating), now);
                }

                if (shielded || (login != 0 && now - login < Online))
                {
                    // Removed before the next try, so each round shortens the cache and the
                    // retries end at NotFound at the latest.
                    Puntos.opsSaved.Remove(candidate);
                    GetPlayerSaved(mine);
                    return;
                }
            }

            // The cached copy is removed here, as fresh may differ from it in rating and login and
            // would then not be found in the list; hence fromCache is false.
            Puntos.opsSaved.Remove(candidate);
            Take(fresh, now, mine, fromCache: false);
        }));
    }

    /// <summary>
    /// Nearest in score, the first of equals. Callers must check for an empty cache beforehand, as
    /// the result is taken to be non-null.
    /// </summary>
    OpponentOffline Best() => Puntos.opsSaved.MinBy(op => Math.Abs(op.pvpscore - Puntos.pvpscore))!;

    void Take(OpponentOffline candidate, long now, int mine, bool fromCache = true)
    {
        Puntos.curoffop = candidate;
        opfound = true;
        Puntos.currentenemyinactive = now - candidate.login > LongGone;
        if (fromCache)
            Puntos.opsSaved.Remove(candidate);
        Run(LoadBattleScene(live: false, mine));
    }

    /// <summary>
    /// Ends the search without a battle: loadingpvp is cleared because no scene load follows.
    /// </summary>
    void NotFound()
    {
        findpanel.Active = false;
        Alerts.ShowAlert(Lang.playernotfound);
        loadingpvp = false;
    }
}

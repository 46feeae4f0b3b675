using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

/// <summary>
/// The books of a live or an offline battle: a loss is booked as soon as the opponent is settled, so that leaving early counts,
/// and the result overwrites it. After an offline battle the defender learns of it through its rating, shield and report.
/// </summary>
public sealed class RatedLedger : GameBehaviour, IRatedLedger
{
    /// <summary>The rating change of a defeat, worked out when the battle starts.</summary>
    int tempelo;

    /// <summary>The opponent's change by the last <see cref="GetElo"/>.</summary>
    int p2elo;

    bool unrated;

    public required bool Offline { get; init; }

    /// <summary>What the continue step does besides: a duel's room goes.</summary>
    public Action? Leaving { get; set; }

    int OpponentRating => Offline ? Puntos.curoffop!.elo : Puntos.curop!.elo;

    Reference Pvp => Game.Online.Database(Instances.Pvp);

    public int GetElo(bool win)
    {
        int change = Rating.GetElo(win, Offline, Puntos[Counter.Rating], OpponentRating);
        p2elo = -change;
        return change;
    }

    /// <summary>Books the defeat, which the result overwrites with the real outcome.</summary>
    public void DBSaveTempElo() => WriteRating(Puntos.ClampRating(Puntos[Counter.Rating] + tempelo), Puntos.ClockSecond);

    /// <summary>The battle had no opponent after all: back to the main scene, unrated, with the token returned.</summary>
    public void GiveBack()
    {
        if (unrated)
            return;

        unrated = true;
        Puntos.Add(Counter.BattleTokens, 1);
        SaveTree.Of(Game)?.At("Dailies/Tokens").Set(Puntos[Counter.BattleTokens]);
        Leaving?.Invoke();
        Runtime.LoadScene(SceneNames.Main);
    }

    public int Settle(bool won)
    {
        long now = Puntos.ClockSecond;
        int change = GetElo(won);
        Puntos[Counter.Rating] = Puntos.ClampRating(Puntos[Counter.Rating] + change);
        if (Offline)
            (won ? ref Puntos.pvpoffwins : ref Puntos.pvpoffloses)++;
        else
            (won ? ref Puntos.pvpwins : ref Puntos.pvploses)++;
        if (Puntos.guest)
            return change;

        WriteRating(Puntos[Counter.Rating], now);
        if (Offline)
            TellDefender(won, now);
        return change;
    }

    public void Leave() => Leaving?.Invoke();

    protected override void OnStart() => tempelo = GetElo(false);

    void WriteRating(int rating, long now)
    {
        if (Puntos.guest)
            return;

        SaveTree.Of(Game)?.At("pInfo/elonew").Set(rating);
        var entry = Game.Online.Database(Instances.Index).Child("RankNew").Child(Puntos.nickname);
        entry.Child("elo").Set(rating);
        entry.Child("wins").Set(Puntos.RatedWins);
        entry.Child("day").Set(now / 86400);
    }

    /// <summary>
    /// The defender's rating is written as it comes out, unclamped: its own next save brings it into range. A defender known by
    /// no name of its own has no row on the leaderboard to write to; the row of a player who is called so is not its.
    /// </summary>
    void TellDefender(bool won, long now)
    {
        var defender = Puntos.curoffop!;
        int rating = defender.elo + p2elo;
        var match = Pvp.Child("Match").Child(defender.id);
        if (won)
        {
            match.Child("sh").Set(now);
            match.Child("shpr").Set(0);
        }

        var attack = Pvp.Child("PVP").Child(defender.id).Child("PendAttacks").Child(now);
        attack.Child("Enemy").Set(Puntos.nickname);
        attack.Child("Elo").Set(Puntos[Counter.Rating]);
        attack.Child("EloChanged").Set(p2elo);
        match.Child("uat").Set(0);
        match.Child("elo").Set(rating);
        if (Puntos.currentenemynick is { Length: > 0 } nick and not OfflineDefence.Nameless && NicknameRules.Filter(nick) == nick)
            Game.Online.Database(Instances.Index).Child("RankNew").Child(nick).Child("elo").Set(rating);
        Pvp.Child("PVP").Child(defender.id).Child("elo").Set(rating);
    }
}

using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>
    /// What other players fight while this one is away: the defence under <c>PVP/&lt;uid&gt;</c>, the match entry that offline
    /// matchmaking filters on, and the rating, clamped, with the leaderboard entry.
    /// </summary>
    public void SavePVPData()
    {
        if (Holding || Puntos.propchamberlv < 1 || Puntos.creatures.Count < 2)
            return;

        var team = PvpScore.DefenceTeam(Puntos);
        int rating = Puntos.ClampRating(Puntos[Counter.Rating]);
        tree!.At("pInfo/elonew").Set(rating);
        var entry = refix!.Child("RankNew").Child(Puntos.nickname);
        entry.Child("elo").Set(rating);
        entry.Child("wins").Set(Puntos.RatedWins);
        entry.Child("day").Set(Puntos.DayNumber);
        var match = refpvp!.Child("Match").Child(Puntos.fbid);
        match.Child("log").Set(Puntos.ClockSecond);
        Puntos[Counter.Rating] = rating;
        match.Child("elo").Set(rating);
        match.Child("pvps").Set(PvpScore.CalcPVPScoreDef(Puntos, team));

        var defence = new DefenceRecord(Puntos[Counter.Guards], Puntos.broodchamberlv - 1, Puntos.skinsel, team);
        var node = refpvp.Child("PVP").Child(Puntos.fbid);
        node.Child("Def").Set(defence.ToString());
        node.Child("Nick").Set(Puntos.nickname);
        node.Child("elo").Set(rating);
    }

    /// <summary>Closes the report of the attacks suffered: the rating is stored, and the attacks go here and on the server.</summary>
    public void SavePendAttacks()
    {
        if (!Holding)
        {
            tree!.At("pInfo/elonew").Set(Puntos.ClampRating(Puntos[Counter.Rating]));
            refpvp!.Child("PVP").Child(Puntos.fbid).Child("PendAttacks").Remove();
        }

        Puntos.pendattacks.Clear();
        Puntos.pendattackelo = 0;
        Menus.UpdateResources();
        Menus.UpdateRank();
    }
}

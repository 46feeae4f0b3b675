using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>How strong a team is, which matchmaking compares: the colony's guards, and each creature by its level and kind.</summary>
public static class PvpScore
{
    const int GuardsPerPoint = 5;

    public static int CalcPVPScoreDef(Puntos puntos, IEnumerable<Creatures> team) =>
        (puntos.broodchamberlv - 1) * (puntos[Counter.Guards] / GuardsPerPoint) + team.Sum(Score);

    public static int CalcPVPScoreAtk(Puntos puntos) => CalcPVPScoreDef(puntos, puntos.creatures.Where(creature => creature.lineup));

    /// <summary>The creatures that defend the colony: the battle team, topped up to four by the strongest of other kinds.</summary>
    public static List<Creatures> DefenceTeam(Puntos puntos)
    {
        const int Full = 4;
        var fielded = puntos.creatures.Where(Lineups.CanField);
        var team = fielded.Where(creature => creature.lineup).ToList();
        if (team.Count < Full)
        {
            var kinds = team.Select(creature => creature.type).ToHashSet();
            team.AddRange(fielded.Where(creature => !creature.lineup && !kinds.Contains(creature.type))
                .OrderByDescending(creature => creature.lv).Take(Full - team.Count));
        }

        return team;
    }

    static int Score(Creatures creature)
    {
        int lv = creature.lv;
        int rank = lv < 10 ? 0 : lv < 20 ? 20 : 60;
        return rank + lv * creature.type switch
        {
            CreatureType.CrabSpider or CreatureType.Hummingbird => 4,
            CreatureType.BeeEater or CreatureType.Beewolf => 8,
            CreatureType.Hornet => 12,
            _ => 0,
        };
    }
}

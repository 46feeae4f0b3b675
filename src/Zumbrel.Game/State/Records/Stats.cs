/*
 * Copies the statistics out of Puntos into a record that serialises to JSON, and sets them again
 * through two lookups that the caller supplies. The parameter names are the keys on both paths:
 * JsonSerializer writes the property names, and Restore asks for them by nameof. Renaming one
 * therefore cuts it off from values already saved under the old name.
 */
using System.Text.Json;

namespace Zumbrel.Game.State.Records;

/// <summary>The statistics, saved as one JSON object with these names as its keys.</summary>
public sealed record Stats(
    int PlayerDeaths, int WorkersLost, int GuardsDeaths, int CreaturesDefeated, int WaspsKilled, int BumbsKilled, int PVPWins, int PVPLoses,
    int BotWins, int BotLoses, int DRewarded, int PheroCrafted, int TotalSap, int RedWKilled, int RedSKilled, int RedConquered,
    int PVPOffWins, int PVPOffLoses)
{
    /// <summary>
    /// Arguments go by position and the record's parameters are all int, so two swapped ones would
    /// still compile and be saved under each other's key.
    /// </summary>
    public static Stats Of(Puntos p) => new(
        p.playerdeaths, p.workerslost, p.guardsdeaths, p.creaturesdefeated, p.waspskilled, p.bumbskilled, p.pvpwins, p.pvploses,
        p.botwins, p.botloses, p.drewarded, p.pherocrafted, p.totalsap, p.redworkerskilled, p.redguardskilled, p.redqueenskilled,
        p.pvpoffwins, p.pvpoffloses);

    /// <summary>Sets the statistics from the value saved under each key. Older saves lack the last three groups.</summary>
    public static void Restore(Func<string, bool> isSaved, Func<string, int> saved, Puntos puntos)
    {
        puntos.playerdeaths = saved(nameof(PlayerDeaths));
        puntos.workerslost = saved(nameof(WorkersLost));
        puntos.guardsdeaths = saved(nameof(GuardsDeaths));
        puntos.creaturesdefeated = saved(nameof(CreaturesDefeated));
        puntos.waspskilled = saved(nameof(WaspsKilled));
        puntos.bumbskilled = saved(nameof(BumbsKilled));
        puntos.pvpwins = saved(nameof(PVPWins));
        puntos.pvploses = saved(nameof(PVPLoses));
        puntos.botwins = saved(nameof(BotWins));
        puntos.botloses = saved(nameof(BotLoses));
        puntos.drewarded = saved(nameof(DRewarded));

        // One key answers for its whole group: if PheroCrafted is saved, TotalSap is read
        // unchecked; if not, both counters keep their present values.
        if (isSaved(nameof(PheroCrafted)))
        {
            puntos.pherocrafted = saved(nameof(PheroCrafted));
            puntos.totalsap = saved(nameof(TotalSap));
        }

        if (isSaved(nameof(RedWKilled)))
        {
            puntos.redworkerskilled = saved(nameof(RedWKilled));
            puntos.redguardskilled = saved(nameof(RedSKilled));
            puntos.redqueenskilled = saved(nameof(RedConquered));
        }

        if (isSaved(nameof(PVPOffWins)))
        {
            puntos.pvpoffwins = saved(nameof(PVPOffWins));
            puntos.pvpoffloses = saved(nameof(PVPOffLoses));
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}

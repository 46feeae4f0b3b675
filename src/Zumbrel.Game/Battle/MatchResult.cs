using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Battle;

/// <summary>Settles what a battle was worth, shows it, and leads back to the main scene.</summary>
public sealed class MatchResult : GameBehaviour
{
    public const int DoublingPrice = 75;

    /// <summary>The propolis that the win has paid.</summary>
    int prop;

    bool x2propclicked;

    /// <summary>None in a practice battle.</summary>
    public required IRatedLedger? Ledger { get; init; }

    public required ResultPanel WinPanel { get; init; }

    public required ResultPanel LosePanel { get; init; }

    public required SpoilsPanel Spoils { get; init; }

    /// <summary>The player is on the way back to the main scene.</summary>
    public bool returning { get; private set; }

    int ExtraPropolis => Puntos.Gain(Counter.Propolis, prop);

    public void Show(bool won, string reason, bool beeguardsused)
    {
        if (beeguardsused)
            Puntos[Counter.Guards] = GuardsLeft(won, Puntos[Counter.Guards]);

        int change = Ledger?.Settle(won) ?? CountPractice(won);
        SaveTree.Of(Game)?.At("Bees/Pop").Set($"{new PopulationRecord(Puntos[Counter.Workers], Puntos[Counter.Guards])}");
        if (won)
            PaySpoils();
        Scene.Get<SurrenderPanel>().Withdraw();
        Scene.Find<EmojiPicker>()?.Withdraw();
        (won ? WinPanel : LosePanel).Open(reason, change);
    }

    /// <summary>Switches the doubling of the propolis on or off. It is paid for on leaving.</summary>
    public void Clickx2Prop()
    {
        Scene.Get<BattleSounds>().MenuClick1();
        x2propclicked = !x2propclicked && Puntos[Counter.Gems] >= DoublingPrice;
        Spoils.ShowPropolis(prop + (x2propclicked ? ExtraPropolis : 0), doubled: x2propclicked);
    }

    public void ContinueBT()
    {
        if (returning)
            return;

        returning = true;
        Scene.Get<BattleSounds>().MenuClick1();
        SaveTree.Of(Game)?.Child("Time").SetServerTime();
        Ledger?.Leave();
        if (x2propclicked && ExtraPropolis > 0)
        {
            Puntos.Add(Counter.Gems, -DoublingPrice);
            Puntos.Store(Counter.Propolis, prop);
            SaveTree.Of(Game)?.At("Resources/Gems").Set(Puntos[Counter.Gems]);
            SaveTree.Of(Game)?.At("Resources/Prop").Set(Puntos[Counter.Propolis]);
        }

        Runtime.LoadScene(SceneNames.Main);
    }

    /// <summary>A win costs the guard bees that fought half their number, and a defeat all of them.</summary>
    public static int GuardsLeft(bool won, int guards) => won ? UnitStats.Round(guards / 2f) : 0;

    int CountPractice(bool won)
    {
        (won ? ref Puntos.botwins : ref Puntos.botloses)++;
        return 0;
    }

    void PaySpoils()
    {
        (Ledger is null ? ref Puntos.returnfrombotwin : ref Puntos.returnfrompvpwin) = true;
        var terms = Puntos.TermsOf(Ledger is null ? League.Unranked : Puntos.LeagueOf(Puntos[Counter.Rating]));
        prop = Puntos.Store(Counter.Propolis, terms.Propolis);
        foreach (var stock in (Counter[])[Counter.Honey, Counter.Pollen, Counter.Nectar])
            Puntos.Store(stock, terms.Resources);
        SaveTree.Of(Game)?.Child("Resources").SetJson(Resource.Of(Puntos).ToJson());

        Spoils.Show(terms.Resources, offerDoubling: !Puntos.guest, affordable: Puntos[Counter.Gems] >= DoublingPrice);
        Spoils.ShowPropolis(prop, doubled: false);
    }
}

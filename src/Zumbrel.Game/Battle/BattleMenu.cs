using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

/// <summary>The battle panel: it checks that the player may battle, starts a practice battle against Lirabel, and hands rated ones on.</summary>
public sealed partial class BattleMenu : MainBehaviour
{
    const int TeamNeeded = 2;
    const double StartDelay = 3;

    /// <summary>The player's battle team: the guard bees' card, and one card a creature.</summary>
    public required BattleTeamView team;

    /// <summary>How many battle tokens the player has.</summary>
    public required Label tokenstx;

    /// <summary>The live and the offline battle's buttons, which a guest cannot use.</summary>
    public required Button livebt, offlinebt;

    /// <summary>Matchmaking, whose panel shows while a search runs.</summary>
    public required FindBattle finder;

    /// <summary>A practice battle is being started; nothing else may start then.</summary>
    public bool loadingbot { get; private set; }

    /// <summary>The number of creatures in the battle team.</summary>
    int currentlineup => Puntos.creatures.Count(creature => creature.lineup);

    /// <summary>A search that is starting counts too, before its panel shows.</summary>
    bool IsSearching => finder.findpanel.Active || finder.loadingpvp;

    public void ClickBattleTab() => CloseAll();

    /// <summary>The ranking tab; its board is read the first time in a visit.</summary>
    public void ClickRankTab()
    {
        CloseAll();
        Scene.Get<Ranking>().LoadRanking();
    }

    /// <summary>Leaves both tabs for the one clicked, which shows itself; every click of a tab is heard.</summary>
    public void CloseAll() => SoundFX.MenuClick1();

    /// <summary>The practice battle.</summary>
    public void ClickBot()
    {
        if (IsSearching)
            return;
        if (Puntos.propchamberlv == 0)
        {
            Alerts.ShowAlert(BuildFirst);
            return;
        }

        if (loadingbot)
            return;

        if (Refusal() is { } refusal)
        {
            Alerts.ShowAlert(refusal);
            return;
        }

        loadingbot = true;
        SoundFX.MenuClick2();
        (Puntos.botpvp, Puntos.offpvp) = (true, false);
        Run(LoadBattleScene());
    }

    /// <summary>The live battle.</summary>
    public void ClickBattle() => Search(offline: false);

    /// <summary>The offline battle, against another player's stored defence.</summary>
    public void ClickOfflineBattle() => Search(offline: true);

    /// <summary>Shows the team and the tokens as the panel opens.</summary>
    public void Refresh()
    {
        team.Show(Puntos, Lang);
        tokenstx.Text = Puntos[Counter.BattleTokens].ToText();
        livebt.Enabled = offlinebt.Enabled = !Puntos.guest;
    }

    string BuildFirst => Lang.buildfirst.Replace("$name", Lang.propchamber);

    /// <summary>Tokens are missing, or creatures: the tokens are named first.</summary>
    string? Refusal() =>
        Puntos[Counter.BattleTokens] < 1 ? Lang.notenoughtokens : currentlineup < TeamNeeded ? Lang.notenoughcreatures : null;

    void Search(bool offline)
    {
        if (Puntos.guest || IsSearching || loadingbot)
            return;
        if (Puntos.propchamberlv == 0)
        {
            Alerts.ShowAlert(BuildFirst);
            return;
        }

        if (Refusal() is { } refusal)
        {
            Alerts.ShowAlert(refusal);
            return;
        }

        SoundFX.MenuClick2();

        // The token is spent when the battle scene loads.
        if (offline)
            finder.FindOffline();
        else
            finder.Find();
    }

    /// <summary>Saves, spends a token and leaves for the battle. A guest spends nothing and saves nothing.</summary>
    IEnumerator<Wait> LoadBattleScene()
    {
        if (!Puntos.guest)
        {
            SaveData.SaveAll3();
            Puntos.Add(Counter.BattleTokens, -1);
            SaveData.SavePheroDailies();
            Menus.UpdateResources();
            Refresh();
        }

        yield return Wait.RealSeconds(StartDelay);
        Runtime.LoadScene(SceneNames.Battle);
    }
}

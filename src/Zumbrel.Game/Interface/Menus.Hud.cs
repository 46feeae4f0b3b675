using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

// The HUD. Nothing refreshes it on a timer: whoever changes a counter does.
public sealed partial class Menus
{
    public required Gauge[] gauges;
    public required LeagueDisplay league;
    public required Label nicktx, gemtx, btokenstx;

    /// <summary>The enemy colony's strength.</summary>
    public required Label redbeetx;

    /// <summary>What lies in the honey, nectar, pollen, wax and propolis chambers of the nest.</summary>
    public IReadOnlyList<Picture> fills = [];

    /// <summary>The four pictures of a chamber's contents, from nearly empty to full.</summary>
    public IReadOnlyList<Sprite> resfills = [];

    /// <summary>Rewrites all that shows a counter.</summary>
    public void UpdateResources()
    {
        foreach (var gauge in gauges)
            gauge.Show(Puntos);

        if (Puntos.broodchamberlv > 1 && Puntos[Counter.Guards] <= 0)
            Scene.Find<Battle.FindBattle>()?.Cancel();
        nicktx.Text = Puntos.nickname;
        gemtx.Text = Puntos[Counter.Gems].ToText();
        btokenstx.Text = $"x{Puntos[Counter.BattleTokens].ToText()}";
        Alerts.ShowAlertTx(MostUrgentAlert());
        if (Puntos.redqueen == 1)
            redbeetx.Text = (Puntos.redsoldierpop + Puntos.redworkerpop + 1).ToText();

        CraftManager.UpdateNumbers(false);
        BehavMenu.UpdateBees();
        ShowChambersFilled();
    }

    public void UpdateRank() => league.Show(Puntos[Counter.Rating], Lang);

    string MostUrgentAlert()
    {
        bool hasWorkers = Puntos[Counter.Workers] > 0;
        if (hasWorkers && Puntos.pollenchamberlv > 0 && Puntos.sourcepollen is null or { IsDestroyed: true })
            return Lang.nopollensource;
        if (hasWorkers && Puntos.honeychamberlv > 0 && Puntos.sourceflower is null or { IsDestroyed: true })
            return Lang.nonectarsource;
        return Puntos.idlebees > 0 ? Lang.idlebees : "";
    }

    void ShowChambersFilled()
    {
        foreach (var (fill, stock) in fills.Zip(Counters.Stocks))
        {
            int amount = Puntos[stock];
            fill.Sprite = amount == 0 ? null : ((float)amount / Puntos.Cap(stock) * 100) switch
            {
                > 90 and <= 100 => resfills[3],
                > 66 and <= 90 => resfills[2],
                > 33 and <= 66 => resfills[1],
                > 0 and <= 33 => resfills[0],
                _ => fill.Sprite,
            };
        }
    }
}

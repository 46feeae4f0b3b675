using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

public sealed partial class ItemShop
{
    public const int dpackpr = 150;

    /// <summary>The share of each chamber's cap that the pack fills, and its propolis.</summary>
    const int PackPercent = 20, PackPropolis = 20;

    static readonly Counter[] PackStocks = [Counter.Honey, Counter.Nectar, Counter.Pollen, Counter.Propolis];

    /// <summary>The pack's button, which starts disabled: only the map loader, once the day is known, lets it be bought.</summary>
    public required Control dpackbt;

    /// <summary>The pack's label, and the question before a purchase with the four amounts that it would add.</summary>
    public required Label dpacktx, dpackconftx;
    public required Widget dpackconfpanel;
    public required IReadOnlyList<Label> dpamounts;

    /// <summary>Enables the pack when it has not been bought today. It never disables it.</summary>
    public void CheckDPack()
    {
        if (Puntos.dpack == 0)
            dpackbt.Enabled = true;
        ShowPackLabel();
    }

    public void ClickDPack()
    {
        SoundFX.MenuClick1();
        dpackconftx.Text = Lang.confirmbuy.Fill("$q", "1").Fill("$id", Lang.dailypack).Fill("$am", dpackpr);
        foreach (var (stock, label) in PackStocks.Zip(dpamounts))
            label.Text = Signed(Puntos.Gain(stock, PackAmount(stock)));
        dpackconfpanel.Active = true;
    }

    public void CancelDPack()
    {
        SoundFX.MenuClick1();
        dpackconfpanel.Active = false;
    }

    public void ConfirmDPack()
    {
        if (buying || Puntos.dpack != 0)
            return;

        buying = true;
        if (Puntos[Counter.Gems] < dpackpr)
        {
            SoundFX.MenuClick1();
            Alerts.ShowAlert(Lang.nogems);
        }
        else if (SaveData.Connected())
        {
            dpackbt.Enabled = false;
            foreach (var stock in PackStocks)
                Puntos.Store(stock, PackAmount(stock));
            Puntos.Add(Counter.Gems, -dpackpr);
            Puntos.dpack = 1;
            SaveData.SaveDailyPack();
            SaveData.SaveResources();
            SaveData.SaveGems();
            ShowPackLabel();
            Menus.UpdateResources();
            CancelDPack();
        }

        buying = false;
    }

    /// <summary>A fifth of the cap, or twenty propolis; the purchase stores it within the cap.</summary>
    int PackAmount(Counter stock) =>
        stock == Counter.Propolis ? PackPropolis : (int)Math.Round(Puntos.Cap(stock) * PackPercent / 100.0, MidpointRounding.ToEven);

    /// <summary>A change as the question shows it: "+40", or "-15" for a stock above its cap that the purchase brings down.</summary>
    static string Signed(int change) => change < 0 ? change.ToText() : $"+{change.ToText()}";

    void ShowPackLabel() => dpacktx.Text = $"{Lang.dailypack} {Puntos.dpack.ToText()}/1";
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>The perk screen: eight perks bought level by level with propolis, and the four game values that follow them.</summary>
public sealed class Perks : MainBehaviour
{
    public required Widget perkpanel, perkContainer;
    public required Func<PerkRow> primerperk;
    public required float rowpitch;

    /// <summary>The question before a purchase, with the perk's picture, name, price, description and its value now and next.</summary>
    public required Widget confirmpanel;
    public required Image confico;
    public required Label conftitle, pricetx, desctx, prevtx, nexttx;

    readonly List<PerkRow> perkobjs = [];

    /// <summary>The perk in the question, if one is asked about.</summary>
    Upgrades? curperk;

    int curix = -1;

    /// <summary>Copies the perks' values into the fields that the rules read.</summary>
    public void RefreshMejoras() => Puntos.ApplyPerks();

    public void ClickUpgrade(int x)
    {
        SoundFX.MenuClick1();
        (curix, curperk) = (x, Puntos.mejoras[x]);
        confico.Sprite = PerkLooks.Picture((Perk)x);
        conftitle.Text = $"{Lang.upgrade}: <color=#00D2FF>{curperk.title}</color>";
        pricetx.Text = curperk.getPrice().ToText();
        desctx.Text = curperk.texto;
        prevtx.Text = curperk.Describe(curperk.getBonus());
        nexttx.Text = curperk.Describe(curperk.getNextBonus());
        confirmpanel.Active = true;
    }

    /// <summary>The perk is the one asked about now; its level and price are looked at again once the connection is proven.</summary>
    public void ConfirmUpgrade()
    {
        if (curix < 0 || curperk is not { } perk || perk.IsAtMaxLevel)
            return;

        if (Puntos[Counter.Propolis] < perk.getPrice())
        {
            Alerts.ShowAlert(Lang.notenough);
            return;
        }

        int x = curix;
        SaveData.TestC(() => ConfirmUpgradeCont(x));
    }

    public void ConfirmUpgradeCont(int x)
    {
        var perk = Puntos.mejoras[x];
        if (perk.IsAtMaxLevel || Puntos[Counter.Propolis] < perk.getPrice())
            return;

        SoundFX.MenuClick2();
        Puntos.Add(Counter.Propolis, -perk.getPrice());
        perk.lv++;
        RefreshPerks(x);
        RefreshMejoras();
        Menus.UpdateResources();
        SaveData.SavePerks(x);
        SaveData.SaveResources();
        CancelUpgrade();
    }

    public void CancelUpgrade()
    {
        SoundFX.MenuClick1();
        (curperk, curix, confirmpanel.Active) = (null, -1, false);
    }

    protected override void OnStart()
    {
        RefreshMejoras();
        ShowPerks();
    }

    void ShowPerks()
    {
        perkobjs.Clear();
        foreach (var (x, perk) in Puntos.mejoras.Index())
        {
            var row = primerperk();
            (row.Root.Name, row.Root.Anchor, row.Root.Y) = ($"perk-{x.ToText()}", At.Top, -x * rowpitch);
            perkContainer.Children.Add(row.Root);
            (row.Img.Sprite, row.Title.Text, row.Description.Text) = (PerkLooks.Picture((Perk)x), perk.title, perk.texto);
            perk.boton = row.Button;
            row.Button.Clicked = () => ClickUpgrade(x);
            perkobjs.Add(row);
            RefreshPerks(x);
        }

        perkContainer.Height = perkobjs.Count * rowpitch;
    }

    void RefreshPerks(int i)
    {
        var (row, perk) = (perkobjs[i], Puntos.mejoras[i]);
        row.ValueText.Text = perk.Describe(perk.getBonus());
        row.BarText.Text = Lang.level + perk.lv.ToText();
        bool max = perk.IsAtMaxLevel;
        row.Bar.Fill = max ? 1 : perk.lv == 1 ? 0 : perk.lv / 11f;
        (row.Button.Enabled, row.PriceIcon.Active) = (!max, !max);
        row.ButtonText.Text = max ? Lang.max.TrimEnd() : Lang.upgrade;
        row.PriceText.Text = max ? "" : perk.getPrice().ToText();
    }
}

using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

// Powering a creature up with the pheromones of its sap.
public sealed partial class CreatureManager
{
    /// <summary>The care windows, given by the scene once the collection screen is built.</summary>
    public CareWindows? care { get; set; }

    CareWindows Care => care ?? throw new InvalidOperationException("The care windows are not built");

    /// <summary>The power-up's state: the pheromone's inventory entry, how many are owned and chosen, and the level and progress after them.</summary>
    int invix = -1, pwamm, pwammvar, pwlvvar = 1, pwxpvar;

    Creatures? Selected => selected >= 0 && selected < Puntos.creatures.Count ? Puntos.creatures[selected] : null;

    public void ClickPowerup()
    {
        if (Selected is not { } creature)
        {
            Alerts.ShowAlert(Lang.selectcr);
            return;
        }

        if (creature.lv >= Puntos.crmaxlevel)
        {
            Alerts.ShowAlert(Lang.crmaxlv);
            return;
        }

        int pheromone = CraftRecipes.FirstPheromone + creature.sap - 1;
        invix = Puntos.inv.FindIndex(item => item.id == pheromone);
        if (invix < 0)
        {
            Alerts.ShowAlert(Lang.notenoughphero);
            return;
        }

        SoundFX.MenuClick1();
        (pwamm, pwammvar, pwlvvar, pwxpvar) = (Puntos.inv[invix].amm, 0, creature.lv, creature.xp);
        (Care.pwnametx.Text, Care.pwcrimg.Sprite, Care.pwpheroimg.Sprite) = (creature.name, creature.spr, Puntos.inv[invix].spr);
        ShowPowerup();
        Care.powerpanel.Active = true;
    }

    public void ClickPlus()
    {
        if (pwammvar >= pwamm || pwlvvar >= Puntos.crmaxlevel)
            return;

        pwammvar++;
        pwxpvar++;
        if (pwxpvar >= Puntos.crxpperlv[pwlvvar])
        {
            pwlvvar++;
            pwxpvar = pwlvvar == Puntos.crmaxlevel ? 1 : 0;
        }

        ShowPowerup();
    }

    /// <summary>Undoes <see cref="ClickPlus"/> exactly.</summary>
    public void ClickMinus()
    {
        if (pwammvar <= 0)
            return;

        pwammvar--;
        pwxpvar--;
        if (pwlvvar == Puntos.crmaxlevel || pwxpvar < 0)
        {
            pwlvvar--;
            pwxpvar = Puntos.crxpperlv[pwlvvar] - 1;
        }

        ShowPowerup();
    }

    public void ClickMax()
    {
        for (int i = 0; i < pwamm && pwlvvar < Puntos.crmaxlevel && pwammvar < pwamm; i++)
            ClickPlus();
    }

    public void ConfirmPowerup()
    {
        if (pwammvar > 0 && Selected is { } creature && invix >= 0 && invix < Puntos.inv.Count && SaveData.Connected())
        {
            (creature.xp, creature.lv) = (pwxpvar, pwlvvar);
            var entry = Puntos.inv[invix];
            entry.amm -= pwammvar;
            if (entry.amm <= 0)
                Puntos.inv.Remove(entry);
            Alerts.ShowItemAlert(creature.spr!, Interface.Alerts.NoAmount, Lang.poweredup);
            RefreshList();
            CraftManager.RefreshInv();
            SaveData.SaveResources();
            SaveData.SaveCreatures();
        }

        CancelPowerup();
    }

    public void CancelPowerup()
    {
        Care.powerpanel.Active = false;
        (pwlvvar, invix, pwammvar, pwamm, pwxpvar) = (1, -1, 0, 0, 0);
    }

    void ShowPowerup()
    {
        bool more = pwammvar < pwamm && pwlvvar < Puntos.crmaxlevel;
        (Care.pwminusbt.Enabled, Care.pwplusbt.Enabled, Care.pwmaxbt.Enabled) = (pwammvar > 0, more, more);
        Care.pwlvtx.Text = Lang.level + pwlvvar.ToText();
        Care.pwammtx.Text = $"{pwammvar.ToText()}/{pwamm.ToText()}";
        if (pwlvvar >= Puntos.crmaxlevel)
        {
            (Care.pwxpbar.Fill, Care.pwxptx.Text) = (1, Lang.max);
            return;
        }

        int need = Puntos.crxpperlv[pwlvvar];
        (Care.pwxpbar.Fill, Care.pwxptx.Text) = ((float)pwxpvar / need, $"{pwxpvar.ToText()}/{need.ToText()}");
    }
}

/*
 * Runs the windows that work on the selected creature or on the room for creatures: power-up,
 * release, purchase of places and info screen. An opening method checks the selection and fills
 * its window, a confirming one checks again before it changes Puntos and saves, and a cancelling
 * one closes. The power-up works on a draft of level, progress and pheromones chosen, which the
 * plus, minus and max buttons change; the creature and the inventory stay untouched until
 * ConfirmPowerup.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

public sealed partial class CreatureManager
{
    /// <summary>Five more places cost this many gems.</summary>
    public const int RoomPrice = 400, RoomPlaces = 5;

    /// <summary>The care windows, given by the scene once the collection screen is built.</summary>
    public CareWindows? care { get; set; }

    /// <summary>
    /// For code that needs the windows; where they may still be missing, care itself is tested for
    /// null.
    /// </summary>
    CareWindows Care => care ?? throw new InvalidOperationException("The care windows are not built");

    /// <summary>The power-up's state: the pheromone's inventory entry, how many are owned and chosen, and the level and progress after them.</summary>
    int invix = -1, pwamm, pwammvar, pwlvvar = 1, pwxpvar;

    /// <summary>The move shown in the info screen's move panel, 0 for none.</summary>
    int infoatksel;

    Atks[] infoatks = [];

    /// <summary>
    /// Looked up anew at each read, so an index that no longer fits the list gives null instead of
    /// an exception.
    /// </summary>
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

        // Sap kinds count from 1 and their pheromones follow one another: kind 1 gives
        // FirstPheromone itself, kind 3 gives FirstPheromone + 2.
        int pheromone = CraftRecipes.FirstPheromone + creature.sap - 1;
        invix = Puntos.inv.FindIndex(item => item.id == pheromone);
        if (invix < 0)
        {
            Alerts.ShowAlert(Lang.notenoughphero);
            return;
        }

        // The draft starts at the creature's own level and progress with nothing chosen, so minus
        // is disabled at first.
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
        // The table gives the progress needed to leave a level. If level 3 needs 10, a plus at
        // progress 9 makes 10, which becomes level 4 with progress 0. Progress grows by one a
        // click, so one click gains at most one level.
        if (pwxpvar >= Puntos.crxpperlv[pwlvvar])
        {
            pwlvvar++;
            // On reaching the highest level the progress is set to 1, not 0.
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
        // The highest level is reached only by a plus in this draft, as ClickPowerup refuses a
        // creature already there, so a minus from it must go down a level. Elsewhere a progress
        // below 0 shows that the last plus gained the level: with 10 needed at level 3, level 4
        // with progress 0 returns to level 3 with progress 9.
        if (pwlvvar == Puntos.crmaxlevel || pwxpvar < 0)
        {
            pwlvvar--;
            pwxpvar = Puntos.crxpperlv[pwlvvar] - 1;
        }

        ShowPowerup();
    }

    public void ClickMax()
    {
        // Stops at the highest level or when the owned pheromones run out. With 5 owned and 2
        // already chosen, it adds 3.
        for (int i = 0; i < pwamm && pwlvvar < Puntos.crmaxlevel && pwammvar < pwamm; i++)
            ClickPlus();
    }

    public void ConfirmPowerup()
    {
        // The connection is asked for last, only when there is something to apply. If any test
        // fails, nothing changes and the window still closes.
        if (pwammvar > 0 && Selected is { } creature && invix >= 0 && invix < Puntos.inv.Count && SaveData.Connected())
        {
            (creature.xp, creature.lv) = (pwxpvar, pwlvvar);
            var entry = Puntos.inv[invix];
            entry.amm -= pwammvar;
            // Removing a used-up entry moves the later ones, so invix may now point at another
            // item; CancelPowerup clears it below.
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

    /// <summary>
    /// Also the last step of a confirmed power-up. With invix at -1 and nothing chosen,
    /// ConfirmPowerup does nothing until the window is opened again.
    /// </summary>
    public void CancelPowerup()
    {
        Care.powerpanel.Active = false;
        (pwlvvar, invix, pwammvar, pwamm, pwxpvar) = (1, -1, 0, 0, 0);
    }

    public void ClickDiscardBT()
    {
        if (Selected is not { } creature)
        {
            Alerts.ShowAlert(Lang.selectcr);
            return;
        }

        // A member of the battle team must be taken off it before it can be released.
        if (creature.lineup)
        {
            Alerts.ShowAlert(Lang.cantdiscard);
            return;
        }

        SoundFX.MenuClick1();
        (Care.dsnametx.Text, Care.dsimg.Sprite, Care.dslvtx.Text) = (creature.name, creature.spr, Lang.level + creature.lv.ToText());
        (Care.dssapimg.Sprite, Care.dssaptx.Text) = (SapPicture(creature), $"+{(SapsPerLevel(creature) * creature.lv).ToText()}");
        Care.discardpanel.Active = true;
    }

    public void ConfirmDiscard()
    {
        // The team is checked again, since it may have changed while the window was open. Without
        // a connection the window stays open and nothing is given.
        if (Selected is not { } creature || creature.lineup || !SaveData.Connected())
            return;

        Care.discardpanel.Active = false;
        // The payment is the one that the window showed: a level 4 hornet gives 3 × 4 = 12 saps, a
        // level 4 crab spider 4.
        SapAdderr(creature.sap, SapsPerLevel(creature) * creature.lv);
        Puntos.creatures.Remove(creature);
        Puntos.totalsap += SapsPerLevel(creature);
        SaveData.SaveCreatures();
        SaveData.SaveSaps();
        RefreshList();
    }

    public void CancelDiscard() => Care.discardpanel.Active = false;

    public void SapAdderr(int kind, int amount)
    {
        // The nine sap counters must stay consecutive from Sap1, as kind 9 is found at Sap1 + 8.
        // Any other kind adds nothing, but the numbers are still refreshed.
        if (kind is >= 1 and <= 9)
            Puntos.Add(Counter.Sap1 + (kind - 1), amount);
        CraftManager.UpdateNumbers(false);
    }

    public void ClickPlusStorage()
    {
        SoundFX.MenuClick1();
        // ConfirmBuySpace disables the button, so each opening has to enable it again.
        Care.roombt.Enabled = true;
        Care.roomtx.Text = Lang.purchaseunlock.Fill("$num", RoomPrice);
        Care.roompanel.Active = true;
    }

    public void ConfirmBuySpace()
    {
        if (Puntos[Counter.Gems] < RoomPrice)
        {
            Alerts.ShowAlert(Lang.nogems);
            return;
        }

        // Disabled before the connection test and the payment, so that a second click cannot pay
        // twice.
        Care.roombt.Enabled = false;
        if (!SaveData.Connected())
            return;

        Puntos.Add(Counter.Gems, -RoomPrice);
        Puntos.gemsspent += RoomPrice;
        Puntos.crmax += RoomPlaces;
        creaturetitletx.Text = $"{Lang.creatures} {Puntos.creatures.Count.ToText()}/{Puntos.crmax.ToText()}";
        SaveData.SaveCrMax();
        SaveData.SaveGems();
        Menus.UpdateResources();
        CancelBuySpace();
    }

    public void CancelBuySpace() => Care.roompanel.Active = false;

    /// <summary>
    /// Works as a switch: a click while the screen is open closes it, whatever is selected.
    /// </summary>
    public void InfoBT()
    {
        if (care?.infopanel.Active == true)
        {
            CloseInfoPanels();
            return;
        }

        if (Selected is not { } creature)
        {
            Alerts.ShowAlert(Lang.selectcr);
            return;
        }

        SoundFX.MenuClick1();
        CreateAttacks(creature.type);
        foreach (var (i, atk) in infoatks.Index())
            (Care.atkicons[i].Sprite, Care.atklocks[i].Active) = (atk.spr, !atk.unlocked);
        var stats = Puntos.BaseStatsOf(creature.type);
        (Care.infonametx.Text, Care.infoimg.Sprite) = (creature.name, creature.spr);
        Care.infoatktx.Text = $"{Lang.attack}: {stats.Attack.ToText()}";
        Care.infodeftx.Text = $"{Lang.defense}: {stats.Defence.ToText()}";
        Care.infohptx.Text = $"{Lang.health}: {stats.Health.ToText()}";
        Care.infospeedtx.Text = $"{Lang.speed}: {stats.Speed.ToText()}";
        Care.infodesctx.Text = Description(creature.type);
        (infoatksel, Care.atkpanel.Active, Care.infopanel.Active) = (0, false, true);
    }

    /// <summary>The six moves as the info screen shows them, the learned ones locked below their level.</summary>
    public void CreateAttacks(CreatureType type)
    {
        // Guard bees have no level of their own here; theirs is one below the brood chamber's.
        // With no creature selected, level 1 is used.
        int level = type == CreatureType.GuardBees ? Puntos.broodchamberlv - 1 : Selected?.lv ?? 1;
        infoatks = MoveTable.CreateAttacks(type, level, Lang);
    }

    public void ClickAtk(int num)
    {
        // Moves are numbered from 1, so move 1 is at index 0. Locked moves and numbers outside the
        // array are ignored without a sound.
        if (num < 1 || num > infoatks.Length || !infoatks[num - 1].unlocked)
            return;

        SoundFX.MenuClick1();
        if (infoatksel == num)
        {
            (infoatksel, Care.atkpanel.Active) = (0, false);
            return;
        }

        infoatksel = num;
        var atk = infoatks[num - 1];
        var type = Selected?.type ?? CreatureType.GuardBees;
        // A tactic's status depends on the creature's type and comes from the move table; other
        // moves carry their own.
        var status = num == Atks.Tactic ? MoveTable.Tactic(type) : atk.status;
        Care.atknametx.Text = atk.name;
        Care.atkdmgtx.Text = $"{Lang.damage}: {atk.power.ToText()}";
        Care.atkcdtx.Text = $"{Lang.cooldown}: {atk.totturn.ToText()}";
        Care.atkdelaytx.Text = $"{Lang.delay}: {atk.delay.ToText()}";
        Care.atktypetx.Text = $"{Lang.type}: {(num == Atks.Tactic ? Lang.status : num == Atks.Plain ? Lang.normalatk : Lang.skillatk)}";
        Care.atkunlocktx.Text = Lang.atkunlock.Fill("$num", Math.Max(1, MoveTable.UnlockLevel(type, num)));
        (Care.atkinfo1tx.Text, Care.atkinfo2tx.Text) = ("", "");
        // Raised or lowered values are explained in the first line, afflictions that come by
        // chance in the second. Any other status leaves both empty.
        switch (status)
        {
            case StatusId.SpeedDown: Care.atkinfo1tx.Text = Lang.speedred; break;
            case StatusId.DefenceDown: Care.atkinfo1tx.Text = Lang.defred; break;
            case StatusId.DamageDown: Care.atkinfo1tx.Text = Lang.dmgred; break;
            case StatusId.DefenceUp: Care.atkinfo1tx.Text = Lang.definc; break;
            case StatusId.DamageUp: Care.atkinfo1tx.Text = Lang.dmginc; break;
            case StatusId.Paralysis: Care.atkinfo2tx.Text = Lang.parachance; break;
            case StatusId.Poison: Care.atkinfo2tx.Text = Lang.poisonchance; break;
            case StatusId.Burn: Care.atkinfo2tx.Text = Lang.burnchance; break;
        }

        Care.atkpanel.Active = true;
    }

    public void CloseInfoPanels()
    {
        if (care is null)
            return;

        (care.infopanel.Active, care.atkpanel.Active, infoatksel) = (false, false, 0);
    }

    /// <summary>A common creature gives one sap a level, any other three.</summary>
    static int SapsPerLevel(Creatures creature) => creature.type is CreatureType.CrabSpider or CreatureType.Hummingbird ? 1 : 3;

    string Description(CreatureType type) => type switch
    {
        CreatureType.CrabSpider => Lang.spiderinfo,
        CreatureType.Hummingbird => Lang.humminfo,
        CreatureType.BeeEater => Lang.eaterinfo,
        CreatureType.Beewolf => Lang.wolfinfo,
        CreatureType.Hornet => Lang.hornetinfo,
        _ => "",
    };

    /// <summary>
    /// Called after each change of the draft. Plus and max share one condition, the same that
    /// ClickPlus tests.
    /// </summary>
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

        // Reached only below the highest level, so the table needs no entry for that one. The cast
        // keeps the fraction: 3 of 12 fills 0.25, where whole-number division would give 0.
        int need = Puntos.crxpperlv[pwlvvar];
        (Care.pwxpbar.Fill, Care.pwxptx.Text) = ((float)pwxpvar / need, $"{pwxpvar.ToText()}/{need.ToText()}");
    }
}

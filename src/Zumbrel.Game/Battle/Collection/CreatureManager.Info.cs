/*
 * InfoBT opens the screen for the selected creature, or closes it when it is already open. On
 * opening it has CreateAttacks fill infoatks, which ClickAtk then reads by move number to fill the
 * move panel. infoatksel must return to 0 whenever that panel is hidden; otherwise the next click
 * on the same move would count as closing it.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

// The info screen: a creature's base stats and description, and its six moves, each explained when clicked.
public sealed partial class CreatureManager
{
    /// <summary>The move shown in the info screen's move panel, 0 for none.</summary>
    int infoatksel;

    /// <summary>
    /// Empty until CreateAttacks runs, so ClickAtk refuses every number before then.
    /// </summary>
    Atks[] infoatks = [];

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
        // Must come before the loop below, which takes the icons and locks from the new array. The
        // window needs an icon and a lock for each move in it.
        CreateAttacks(creature.type);
        foreach (var (i, atk) in infoatks.Index())
            (Care.atkicons[i].Sprite, Care.atklocks[i].Active) = (atk.spr, !atk.unlocked);
        // These depend on the type alone, so two creatures of one type show the same values at
        // different levels.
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
        int level = type == CreatureType.GuardBees ? Puntos.broodchamberlv - 1 : Selected?.lv ?? 1;
        infoatks = MoveTable.CreateAttacks(type, level, Lang);
    }

    public void ClickAtk(int num)
    {
        if (num < 1 || num > infoatks.Length || !infoatks[num - 1].unlocked)
            return;

        SoundFX.MenuClick1();
        // A second click on the move shown hides its panel.
        if (infoatksel == num)
        {
            (infoatksel, Care.atkpanel.Active) = (0, false);
            return;
        }

        infoatksel = num;
        var atk = infoatks[num - 1];
        var type = Selected?.type ?? CreatureType.GuardBees;
        var status = num == Atks.Tactic ? MoveTable.Tactic(type) : atk.status;
        Care.atknametx.Text = atk.name;
        Care.atkdmgtx.Text = $"{Lang.damage}: {atk.power.ToText()}";
        Care.atkcdtx.Text = $"{Lang.cooldown}: {atk.totturn.ToText()}";
        Care.atkdelaytx.Text = $"{Lang.delay}: {atk.delay.ToText()}";
        Care.atktypetx.Text = $"{Lang.type}: {(num == Atks.Tactic ? Lang.status : num == Atks.Plain ? Lang.normalatk : Lang.skillatk)}";
        // An unlock level below 1 in the table is shown as 1, the lowest level named to the
        // player.
        Care.atkunlocktx.Text = Lang.atkunlock.Fill("$num", Math.Max(1, MoveTable.UnlockLevel(type, num)));
        (Care.atkinfo1tx.Text, Care.atkinfo2tx.Text) = ("", "");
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

    /// <summary>
    /// Does nothing while the windows are not built, where Care would throw.
    /// </summary>
    public void CloseInfoPanels()
    {
        if (care is null)
            return;

        (care.infopanel.Active, care.atkpanel.Active, infoatksel) = (false, false, 0);
    }

    /// <summary>
    /// A type without a text, such as the guard bees, shows an empty description.
    /// </summary>
    string Description(CreatureType type) => type switch
    {
        CreatureType.CrabSpider => Lang.spiderinfo,
        CreatureType.Hummingbird => Lang.humminfo,
        CreatureType.BeeEater => Lang.eaterinfo,
        CreatureType.Beewolf => Lang.wolfinfo,
        CreatureType.Hornet => Lang.hornetinfo,
        _ => "",
    };
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

/// <summary>What the collection screen tells of the chosen creature.</summary>
public sealed class StatsPanel
{
    const float BestIndividualValue = 15;

    /// <summary>The whole panel, and what shows in its place while no creature is chosen.</summary>
    public required Widget statobj, nonesel;

    public required Label statnametx, statlvtx, raritytx, xpbartx;
    public required Image stimg, sapimg, rarityimg;

    /// <summary>The fills of the attack, defence and health bars, and of the progress to the next level.</summary>
    public required Image abar, dbar, hbar, xpbar;

    public void Show(Creatures creature, Sprite sap, Lang lang)
    {
        (statnametx.Text, statlvtx.Text, stimg.Sprite, sapimg.Sprite) = (creature.name, lang.level + creature.lv.ToText(), creature.spr, sap);
        (rarityimg.Sprite, raritytx.Text) = (RarityLooks.Picture(creature.type.Rarity), RarityLooks.Name(creature.type.Rarity, lang));
        (abar.Fill, dbar.Fill, hbar.Fill) = (creature.atk / BestIndividualValue, creature.def / BestIndividualValue, creature.hp / BestIndividualValue);
        if (creature.lv < Puntos.crmaxlevel)
        {
            int need = Puntos.crxpperlv[creature.lv];
            (xpbar.Fill, xpbartx.Text) = ((float)creature.xp / need, $"{creature.xp.ToText()}/{need.ToText()}");
        }
        else
        {
            (xpbar.Fill, xpbartx.Text) = (1, lang.max);
        }

        (statobj.Active, nonesel.Active) = (true, false);
    }

    public void Hide() => (statobj.Active, nonesel.Active) = (false, true);
}

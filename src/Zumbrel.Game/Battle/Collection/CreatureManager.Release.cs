/*
 * Runs two confirm panels of the collection screen: giving up the chosen creature for saps, and
 * paying gems for more places. In both, a click method only fills and opens the panel, and the
 * confirm method checks its conditions again before it changes and saves the counters in Puntos.
 * Discarding ends in RefreshList, which also clears the selection that both discard steps rely on.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

// Releasing a creature for its saps, and buying more places in the collection.
public sealed partial class CreatureManager
{
    /// <summary>Five more places cost this many gems.</summary>
    public const int RoomPrice = 400, RoomPlaces = 5;

    public void ClickDiscardBT()
    {
        if (Selected is not { } creature)
        {
            Alerts.ShowAlert(Lang.selectcr);
            return;
        }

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
        // The selection and the team mark are read again because either may have changed while the
        // panel stood open.
        if (Selected is not { } creature || creature.lineup || !SaveData.Connected())
            return;

        Care.discardpanel.Active = false;
        // A level 4 hornet gives 3 * 4 = 12 saps of its own kind.
        SapAdderr(creature.sap, SapsPerLevel(creature) * creature.lv);
        Puntos.creatures.Remove(creature);
        Puntos.totalsap += SapsPerLevel(creature);
        SaveData.SaveCreatures();
        SaveData.SaveSaps();
        // The cards' click handlers hold list indexes, which the removal has shifted, so the cards
        // must be built anew.
        RefreshList();
    }

    public void CancelDiscard() => Care.discardpanel.Active = false;

    public void SapAdderr(int kind, int amount)
    {
        // Kinds 1 to 9 map to nine consecutive counters from Sap1, so kind 3 adds to Sap1 + 2.
        // Other kinds add nothing.
        if (kind is >= 1 and <= 9)
            Puntos.Add(Counter.Sap1 + (kind - 1), amount);
        CraftManager.UpdateNumbers(false);
    }

    /// <summary>A common creature gives one sap a level, any other three.</summary>
    static int SapsPerLevel(Creatures creature) => creature.type is CreatureType.CrabSpider or CreatureType.Hummingbird ? 1 : 3;

    public void ClickPlusStorage()
    {
        SoundFX.MenuClick1();
        // ConfirmBuySpace turns this button off, so each opening must turn it on again.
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

        // Off before the connection check, so a second press cannot pay twice; without a
        // connection it stays off until the panel is reopened.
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
}

/*
 * Steps the multiplier for the pair in the two slots and turns that pair into wax, honey, a seed
 * or a pheromone. Plus, Minus and Max change mult and redraw the preview through RefreshAfterBts,
 * while the stocks stay untouched until ClickCraft. A craft checks the pair, then the room or the
 * price, then the materials again; it adds the product, deducts each slot's portion and only then
 * calls Clear, which empties the slots. Recipe is worked out afresh from the slots and craftmode,
 * so there is no stored kind to keep in step.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Colony;

public sealed partial class CraftManager
{
    /// <summary>One step more, if the stocks allow it. With <paramref name="dontshow"/> a refusal is silent.</summary>
    public void Plus(bool dontshow = false)
    {
        if (!resultobj.Active)
            return;

        int next = mult + 1;
        // Room is compared with the present output, not the next one, so the last step may be
        // stored in part: at mult 1 with room for 30, 30 > 25 allows step 2, and its 50 are shown
        // as 30.
        bool allowed = Recipe switch
        {
            Kind.Wax => Puntos[Counter.Honey] >= am * next && Puntos[Counter.Pollen] >= am * next && Puntos.Room(Counter.Wax) > am * mult,
            Kind.Honey => Puntos[Counter.Nectar] >= 2 * am * next && Puntos.Room(Counter.Honey) > am * mult,
            Kind.Seed or Kind.Pheromone => SapsLast(next) && (notaddingtoprice || Puntos[PriceStock] >= craftpriceperunit * next),
            _ => false,
        };
        if (!allowed)
        {
            // This ends the loop in Max. A refusal that is shown clears it again, because a flag
            // left set would make the next Max stop before its first step.
            stopmaxing = true;
            if (!dontshow)
            {
                Alerts.ShowAlert(Lang.notenough);
                stopmaxing = false;
            }

            return;
        }

        mult = next;
        RefreshAfterBts();
    }

    public void Minus()
    {
        // One filled slot is no recipe, so it stays where it is. With a pair, stepping down from 1
        // empties both slots, which keeps mult at 1 or more.
        if (Recipe == Kind.None)
            return;

        if (mult == 1)
        {
            Clear();
            return;
        }

        mult--;
        RefreshAfterBts();
    }

    public void Max()
    {
        // Each step asks for more stock than the one before, so Plus refuses at some point and
        // sets the flag.
        while (resultobj.Active && !stopmaxing)
            Plus(dontshow: true);
        stopmaxing = false;
    }

    public void ClickCraft()
    {
        // The first slot alone picks this branch; a sap only in the second slot falls through to
        // the last alert.
        if (IsSap(filled1))
        {
            CraftSaps();
            return;
        }

        if (Pair(Honey, Pollen))
        {
            // Room is tested before crafting because the materials are taken in full, even if
            // little or nothing can be stored.
            if (Puntos.waxchamberlv == 0)
                Alerts.ShowAlert(Lang.cantstore);
            else if (Puntos.Room(Counter.Wax) <= 0)
                Alerts.ShowAlert(Lang.storagefull);
            else if (HasMaterials() && SaveData.Connected())
                CraftMaterial(Counter.Wax, Wax);
        }
        else if (Pair(Nectar, Nectar))
        {
            if (Puntos.Room(Counter.Honey) <= 0)
                Alerts.ShowAlert(Lang.storagefull);
            else if (HasMaterials() && SaveData.Connected())
                CraftMaterial(Counter.Honey, Honey);
        }
        else
        {
            Alerts.ShowAlert(Lang.craftnotpossible);
        }
    }

    enum Kind { None, Wax, Honey, Seed, Pheromone }

    /// <summary>
    /// The order of the slots doesn't matter. Two saps count as a seed or pheromone by mode alone,
    /// even if they make nothing: 11 with 14 in seed mode is still Kind.Seed, and it is the hidden
    /// result that stops Plus.
    /// </summary>
    Kind Recipe =>
        Pair(Honey, Pollen) ? Kind.Wax
        : Pair(Nectar, Nectar) ? Kind.Honey
        : !BothSaps ? Kind.None
        : craftmode == SeedMode ? Kind.Seed : Kind.Pheromone;

    /// <summary>
    /// The check in Plus and the payment in CraftSaps both read this, so they concern the same
    /// counter.
    /// </summary>
    Counter PriceStock => craftmode == SeedMode ? Counter.Pollen : Counter.Wax;

    /// <summary>Each slot's sap lasts for a multiplier; a sap in both slots is taken twice.</summary>
    bool SapsLast(int steps) => filled1 == filled2
        ? Puntos[Stock(filled1)] >= 2 * af * steps
        : Puntos[Stock(filled1)] >= af * steps && Puntos[Stock(filled2)] >= af * steps;

    void CraftSaps()
    {
        if (!IsSap(filled2))
        {
            Alerts.ShowAlert(Lang.craftnotpossible);
            return;
        }

        // Common pairs need their own test, since MixSap would give them a seed: 11 twice yields 0
        // + 11 - 10 = 1. Seed mode doesn't call the random function, so a dummy will do.
        if (craftmode == SeedMode && (IsCommonPair(filled1, filled2) || MixSap(filled1, filled2, SeedMode, _ => 0) == -1))
        {
            Alerts.ShowAlert(Lang.craftnotpossible);
            return;
        }

        // The price was set for the present multiplier by Preview or RefreshAfterBts. It is 0 for
        // free pairs.
        if (Puntos[PriceStock] < craftprice)
        {
            Alerts.ShowAlert(Lang.notenough);
            return;
        }

        if (!HasMaterials() || !SaveData.Connected())
            return;

        // The dice are used only for pheromone pairs without a recipe, such as 11 with 14, which
        // give 21 plus the roll.
        int item = MixSap(filled1, filled2, craftmode, max => Dice.Next(0, max));
        ammf = af * mult;
        AddCraftedItemtoInv(item, ammf, true);
        Quests.UpdateDaily(DailyKind.Craft, 1);
        HideInv();
        ShowInv();
        // This must come before Clear, which sets both slots to 0, an id that takes nothing. The
        // same sap in both slots is deducted twice, as SapsLast counted it.
        DeductMatsAmmAfterCraft(filled1, ammf);
        DeductMatsAmmAfterCraft(filled2, ammf);
        var (price, priceStock, pheromones) = (craftprice, PriceStock, craftmode == PheromoneMode);
        Clear();
        Puntos.Add(priceStock, -price);
        Menus.UpdateResources();
        SaveData.SaveResources();
        SaveData.SaveSaps();
        if (pheromones)
            Tutorial.Complete(TutorialStep.Craft);
    }

    /// <summary>Honey or wax up to the cap; the materials are taken in full.</summary>
    void CraftMaterial(Counter stock, int id)
    {
        ammo = am * mult;
        int gain = Puntos.Store(stock, ammo);
        Alerts.ShowItemAlert(materialsprs[id - 1], gain, Lang.craftsuccesful);
        Quests.UpdateDaily(DailyKind.Craft, 1);
        HideInv();
        ShowInv();
        DeductMatsAmmAfterCraft(filled1, ammo);
        DeductMatsAmmAfterCraft(filled2, ammo);
        Clear();
        SaveData.SaveResources();
        Menus.UpdateResources();
    }

    /// <summary>The stocks may have fallen since the slots were filled: each slot's portion must still be there.</summary>
    bool HasMaterials()
    {
        (ammo, ammf) = (am * mult, af * mult);
        // Equal slots draw on one counter, so both portions are tested together: two nectar slots
        // at mult 2 need 2 * 50 = 100.
        bool enough = filled1 == filled2
            ? Puntos[Stock(filled1)] >= 2 * Portion(filled1)
            : Puntos[Stock(filled1)] >= Portion(filled1) && Puntos[Stock(filled2)] >= Portion(filled2);
        if (!enough)
            Alerts.ShowAlert(Lang.notenough);
        return enough;
    }

    /// <summary>
    /// Called once for each slot; an empty slot's 0 changes no stock.
    /// </summary>
    void DeductMatsAmmAfterCraft(int id, int amm)
    {
        if (id is Honey or Nectar or Pollen || IsSap(id))
            Puntos.Add(Stock(id), -amm);
    }

    /// <summary>
    /// Plus and Minus come here only with a full recipe, so both slot copies exist and can be
    /// written to.
    /// </summary>
    void RefreshAfterBts()
    {
        (ammo, ammf) = (am * mult, af * mult);
        multtx.Text = $"x{mult.ToText()}";
        switch (Recipe)
        {
            case Kind.Wax:
                resulttx.Text = Math.Clamp(ammo, 0, Puntos.Room(Counter.Wax)).ToText();
                tiles[Honey].Count.Text = (Puntos[Counter.Honey] - ammo).ToText();
                tiles[Pollen].Count.Text = (Puntos[Counter.Pollen] - ammo).ToText();
                (fill1!.Portion.Text, fill2!.Portion.Text) = (ammo.ToText(), ammo.ToText());
                break;
            case Kind.Honey:
                resulttx.Text = Math.Clamp(ammo, 0, Puntos.Room(Counter.Honey)).ToText();
                tiles[Nectar].Count.Text = (Puntos[Counter.Nectar] - 2 * ammo).ToText();
                (fill1!.Portion.Text, fill2!.Portion.Text) = (ammo.ToText(), ammo.ToText());
                break;
            case Kind.Seed or Kind.Pheromone:
                resulttx.Text = ammf.ToText();
                // The common pair is tested as well because Preview leaves notaddingtoprice unset
                // for it in seed mode, where Minus can still step. A priced pair at mult 3 costs 3
                // * 15 = 45.
                craftprice = notaddingtoprice || IsCommonPair(filled1, filled2) ? 0 : ammf * craftpriceperunit;
                pricetx.Text = craftprice.ToText();
                (fill1!.Portion.Text, fill2!.Portion.Text) = (ammf.ToText(), ammf.ToText());
                ShowFutureSaps();
                break;
        }
    }

    void ShowFutureSaps()
    {
        // Each sap tile goes back to its full stock first, then the saps in the slots are lowered.
        // The tiles need an entry for each id from 11 to 19, or the lookup throws.
        foreach (int id in Enumerable.Range(FirstSap, LastSap - FirstSap + 1))
            tiles[id].Count.Text = Puntos[Stock(id)].ToText();
        // Distinct keeps a doubled sap to one pass that subtracts both portions: a stock of 10 at
        // mult 3 shows 10 - 6 = 4.
        foreach (int id in new[] { filled1, filled2 }.Distinct())
            tiles[id].Count.Text = (Puntos[Stock(id)] - ammf * (filled1 == filled2 ? 2 : 1)).ToText();
    }
}

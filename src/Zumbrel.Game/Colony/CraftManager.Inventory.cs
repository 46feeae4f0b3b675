/*
 * Keeps crafted seeds and pheromones in a list with one entry per item id, draws them as a grid
 * and lets the player use them up. Each cell holds its entry's list position, and selectedinv is
 * such a position too, so after a change to the list the grid is torn down by HideInv and built
 * again by ShowInv. ClickInvIco sets the choice and fills the item panel. ClickUse acts on that
 * choice and passes the entry to Spend, which takes one off, saves and redraws.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.State;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Colony;

public sealed partial class CraftManager
{
    /// <summary>The flowers' kinds whose seeds grow them, the grow-flowers story quests among them.</summary>
    const int LastSeed = 9;

    /// <summary>Makes a cell of the inventory's grid, and where the grid's cells go, five to a row.</summary>
    public required Func<InventoryCell> firstinv;
    public required Widget invcontainer;

    /// <summary>The item panel: the picture, name, rarity and use of the item chosen.</summary>
    public required Widget statobj;
    public required Image stimg, rarityimg;
    public required Label stnametx, raritytx, stinfotx;
    public required IReadOnlyList<Sprite> raritysprs;

    /// <summary>The inventory's empty look, and the pictures of the flowers' kinds for the new-flower window.</summary>
    public required Widget noneinv;

    /// <summary>
    /// The cells now in the grid, kept so that HideInv can destroy them.
    /// </summary>
    readonly List<InventoryCell> tohideinv = [];
    InventoryCell? previousbt;

    /// <summary>The list position of the entry chosen, −1 for none.</summary>
    public int selectedinv { get; private set; } = -1;

    /// <summary>
    /// Raises the amount of an entry with this id or appends a new one. It doesn't redraw, so
    /// callers do that. Without showalert the items are not counted as crafted either, which keeps
    /// loaded pheromones out of pherocrafted.
    /// </summary>
    public void AddCraftedItemtoInv(int id, int amm, bool showalert)
    {
        var entry = Puntos.inv.Find(item => item.id == id);
        if (entry is not null)
        {
            entry.amm += amm;
        }
        else
        {
            entry = new Inv(id, amm, CraftedName(id), ItemPicture(id));
            Puntos.inv.Add(entry);
        }

        if (!showalert)
            return;

        if (id > 19)
            Puntos.pherocrafted += amm;
        Alerts.ShowItemAlert(entry.spr!, amm, Lang.craftsuccesful);
    }

    /// <summary>Adds the inventory read at start-up to the live one.</summary>
    public void LoadInventory()
    {
        if (Puntos.loadedinv.Count == 0)
            return;

        foreach (var item in Puntos.loadedinv)
            AddCraftedItemtoInv(item.id, item.amm, false);
        // Emptied so that a second call doesn't add the same items again.
        Puntos.loadedinv.Clear();
        RefreshInv();
    }

    public string CraftedName(int id) => id >= 20 ? Lang.pheromone : Lang.seed.Fill("$name", FlowerManager.GetFlowerName(Lang, (FlowerKind)id));

    /// <summary>
    /// Only adds cells, so HideInv must run first or the old ones stay in the grid beside the new.
    /// </summary>
    public void ShowInv()
    {
        foreach (var (k, item) in Puntos.inv.Index())
        {
            var cell = firstinv();
            (cell.Root.Name, cell.Picture.Sprite, cell.Name.Text, cell.Amount.Text) = ($"item-{item.id.ToText()}", item.spr, item.name, item.amm.ToText());
            // Entry 7 lands in column 7 % 5 = 2 and row 7 / 5 = 1, with rows stepping towards
            // negative y.
            cell.Root.Position = InventoryCell.Step * new Vector2(k % 5, -(k / 5));
            // The handler keeps k, which is right only as long as the list keeps its order.
            cell.Button.Clicked = () => ClickInvIco(k, cell);
            invcontainer.Children.Add(cell.Root);
            tohideinv.Add(cell);
        }

        // Adding 4 rounds the rows up: 6 entries give 10 / 5 = 2 rows, and none give 0.
        invcontainer.Height = (Puntos.inv.Count + 4) / 5 * InventoryCell.Step;
        noneinv.Active = Puntos.inv.Count == 0;
    }

    /// <summary>
    /// Also drops the choice, since its cell is destroyed here and its position may no longer fit
    /// the list.
    /// </summary>
    public void HideInv()
    {
        previousbt?.Selection.Active = false;
        foreach (var cell in tohideinv)
            cell.Root.Destroy();
        tohideinv.Clear();
        (previousbt, selectedinv) = (null, -1);
    }

    public void RefreshInv()
    {
        selectedinv = -1;
        HideInv();
        ShowInv();
        statobj.Active = false;
    }

    public void ClickInvIco(int i, InventoryCell bt)
    {
        SoundFX.MenuClick1();
        // A second click on the chosen cell takes the choice back and closes the panel.
        if (selectedinv == i)
        {
            (statobj.Active, selectedinv, bt.Selection.Active) = (false, -1, false);
        }
        else
        {
            previousbt?.Selection.Active = false;
            bt.Selection.Active = true;
            selectedinv = i;
            var item = Puntos.inv[i];
            (stimg.Sprite, stnametx.Text) = (item.spr, item.name);
            // Seeds and pheromones share one scale through % 20: item 24 becomes 4, and (4 - 1) /
            // 3 = 1 is uncommon.
            var rarity = Rarity(item.id);
            (rarityimg.Sprite, raritytx.Text) = (raritysprs[rarity], rarity switch { 0 => Lang.common, 1 => Lang.uncommon, _ => Lang.rare });
            stinfotx.Text = item.id < 10 ? Lang.growflower : Lang.attractcreature;
            statobj.Active = true;
        }

        previousbt = bt;
    }

    public void ClickUse()
    {
        // Covers both no choice, −1, and a position past the end of the list.
        if (selectedinv < 0 || selectedinv >= Puntos.inv.Count)
        {
            Alerts.ShowAlert(Lang.selectany);
            return;
        }

        var item = Puntos.inv[selectedinv];
        if (item.id is >= 1 and <= LastSeed)
        {
            // A seed is refused, and not spent, while a flower of its kind is in the flower list.
            if (Puntos.flowers.Exists(flower => (int)flower.type == item.id))
            {
                Alerts.ShowAlert(Lang.flowerinmap);
                return;
            }

            FlowerManager.SpawnFlower(item.id);
            Quests.UpdateDaily(DailyKind.GrowFlowers, 1);
            Quests.UpdateSeries(StoryQuests.GrowFlowers, true, 1);
            Spend(item);
            // Spend may have taken the entry off the list, but the local reference still has its
            // picture.
            Alerts.ShowMiniWin(item.spr!, Lang.newflower);
        }
        else if (item.id is >= FirstPheromone and <= FirstPheromone + 8)
        {
            // Needs both no creature on the map and a place in the army. On refusal the pheromone
            // is kept, and a full army is the reason named if both apply.
            if (Puntos.mapcr is null && Puntos.creatures.Count < Puntos.crmax)
            {
                CreatureManager.SpawnRandom(item.id);
                Spend(item);
            }
            else
            {
                Alerts.ShowAlert(Puntos.creatures.Count >= Puntos.crmax ? Lang.armyfull : Lang.creaturealreadyinmap);
            }
        }
    }

    /// <summary>One of an entry is used; the last of it goes from the list.</summary>
    void Spend(Inv item)
    {
        item.amm--;
        // Removal moves later entries up by one, so the cells must be rebuilt below to hold the
        // new positions.
        if (item.amm <= 0)
            Puntos.inv.Remove(item);
        SaveData.SaveInv();
        statobj.Active = false;
        selectedinv = -1;
        HideInv();
        ShowInv();
    }

    /// <summary>
    /// Both picture lists start at 0: seed 1 and pheromone 21 each take the first picture of their
    /// own list.
    /// </summary>
    Sprite ItemPicture(int id) => id > 19 ? craftedpspr[id - FirstPheromone] : craftedspr[id - 1];

    /// <summary>0 common, 1 uncommon, 2 rare: by thirds of the flowers' kinds.</summary>
    static int Rarity(int id) => (id % 20 - 1) / 3;
}

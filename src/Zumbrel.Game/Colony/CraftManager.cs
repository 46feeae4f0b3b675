using Zumbrel.Game.State;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Colony;

/// <summary>
/// The craft window's crafting and inventory tabs. Materials are dragged into two slots; the pair and the mode make honey, wax, a seed
/// or a pheromone, in as many portions as the multiplier says. The stocks change only at the craft, and are looked at again there.
/// </summary>
public sealed partial class CraftManager : MainBehaviour
{
    /// <summary>The material portion and the sap portion of one step, and the price of each seed or pheromone.</summary>
    public const int am = 25, af = 1, craftpriceperunit = 15;

    /// <summary>The two slots, where a dropped copy lies.</summary>
    public required Widget slot1, slot2;

    /// <summary>The materials' tiles by material id.</summary>
    public required IReadOnlyDictionary<int, MaterialTile> tiles;

    /// <summary>The material names by id, in the language of the moment.</summary>
    public required Func<int, string> materialname;

    /// <summary>The price and the result, each shown with a picture and an amount, and the multiplier.</summary>
    public required Widget priceobj, resultobj;
    public required Image priceico, resultico;
    public required Label pricetx, resulttx, multtx;

    /// <summary>Pictures: the four materials by id − 1, the seeds and pheromones by kind − 1, and the question mark.</summary>
    public required IReadOnlyList<Sprite> materialsprs, craftedspr, craftedpspr;
    public required Sprite qspr;

    /// <summary>The mode toggle, on for seed mode; its two pictures; and what shows only in pheromone mode.</summary>
    public required Toggle tmode;
    public required Image craftflimg, craftphimg;
    public required Widget togbt;

    /// <summary>The help panel with the recipes.</summary>
    public required Widget infopanel;

    /// <summary>The multiplier's buttons, usable only while they can change something.</summary>
    public required Control plusbt, minusbt, maxbt;

    public int filled1 { get; private set; }
    public int filled2 { get; private set; }
    public int craftmode { get; private set; } = PheromoneMode;
    public int mult { get; private set; } = 1;
    public int craftprice { get; private set; }

    int ammo, ammf;
    bool stopmaxing, notaddingtoprice;
    SlotCopy? fill1, fill2;

    /// <summary>A drop on a slot, from <see cref="Dragger"/>.</summary>
    public void Fill(int slot, int type, SlotCopy copy)
    {
        // The same material again changes nothing: a free pair stays free.
        if ((slot == 1 ? filled1 : filled2) == type)
        {
            copy.Root.Destroy();
            return;
        }

        (ammo, ammf, notaddingtoprice) = (am * mult, af * mult, false);
        int other = slot == 1 ? filled2 : filled1;
        int needed = Portion(type) * (other == type ? 2 : 1);
        (priceobj.Active, resultobj.Active) = (false, false);
        if (Puntos[Stock(type)] < needed)
        {
            copy.Root.Destroy();
            Alerts.ShowAlert(Lang.notenough);
        }
        else
        {
            copy.Portion.Text = Portion(type).ToText();
            copy.Portion.Active = true;
            tiles[type].Count.Text = (Puntos[Stock(type)] - needed).ToText();
            if ((slot == 1 ? filled1 : filled2) != 0)
                RecoverAmm(slot);
            CheckPreviousMat(slot, copy, type);
        }

        Preview();
        ShowSteps();
    }

    /// <summary>Empties both slots and sets the multiplier back.</summary>
    public void Clear()
    {
        (filled1, filled2) = (0, 0);
        fill1?.Root.Destroy();
        fill2?.Root.Destroy();
        (fill1, fill2) = (null, null);
        UpdateNumbers(true);
        (mult, notaddingtoprice) = (1, false);
        multtx.Text = "x1";
        ShowSteps();
    }

    /// <summary>Shows each stock on its tile; a sap's tile only while there is some of it.</summary>
    public void UpdateNumbers(bool removeicos = false)
    {
        foreach (var (id, tile) in tiles)
        {
            tile.Count.Text = Puntos[Stock(id)].ToText();
            if (IsSap(id))
                tile.Tile.Active = Puntos[Stock(id)] > 0;
        }

        if (removeicos)
            (priceobj.Active, resultobj.Active) = (false, false);
        Tutorial.CheckSaps();
    }

    public void ModeToggle(bool seeds)
    {
        Clear();
        craftmode = seeds ? SeedMode : PheromoneMode;
        (craftphimg.Color, craftflimg.Color) = seeds ? (Orange, Color.White) : (Color.White, Orange);
        togbt.Active = !seeds;
    }

    /// <summary>Another tab is chosen: the help and the chosen item go, and the grid is drawn afresh.</summary>
    public void CloseAll()
    {
        infopanel.Active = false;
        RefreshInv();
        CreatureManager.CloseInfoPanels();
    }

    public void ClickInfoPanel()
    {
        SoundFX.MenuClick1();
        infopanel.Active = !infopanel.Active;
    }

    protected override void OnStart()
    {
        foreach (var (id, tile) in tiles)
            tile.Name.Text = materialname(id);
        ModeToggle(tmode.IsOn);
        UpdateNumbers(true);
    }

    static readonly Color Orange = Color.Hex(0xE97E02);

    /// <summary>Plus and max step a shown result; minus steps back or empties a recipe pair. Otherwise they would do nothing.</summary>
    void ShowSteps()
    {
        (plusbt.Enabled, maxbt.Enabled) = (resultobj.Active, resultobj.Active);
        minusbt.Enabled = Recipe != Kind.None;
    }

    int Portion(int type) => IsSap(type) ? ammf : ammo;

    bool BothSaps => IsSap(filled1) && IsSap(filled2);

    bool Pair(int a, int b) => (filled1, filled2) == (a, b) || (filled1, filled2) == (b, a);

    /// <summary>The slot takes the new material and its copy; a copy that lay there goes.</summary>
    void CheckPreviousMat(int slot, SlotCopy copy, int type)
    {
        if (slot == 1)
        {
            fill1?.Root.Destroy();
            (filled1, fill1) = (type, copy);
        }
        else
        {
            fill2?.Root.Destroy();
            (filled2, fill2) = (type, copy);
        }

        copy.Root.Zoom = 1.2f;
    }

    /// <summary>The material leaving a slot shows its stock again, less what the other slot takes of it.</summary>
    void RecoverAmm(int slot)
    {
        (ammo, ammf) = (am * mult, af * mult);
        var (leaving, other) = slot == 1 ? (filled1, filled2) : (filled2, filled1);
        tiles[leaving].Count.Text = (Puntos[Stock(leaving)] - (other == leaving ? Portion(leaving) : 0)).ToText();
    }

    void Preview()
    {
        if (filled1 is > 0 and < FirstSap)
        {
            if (Pair(Nectar, Nectar))
                ShowResult(materialsprs[Honey - 1], Math.Clamp(ammo, 0, Puntos.Room(Counter.Honey)));
            else if (Pair(Honey, Pollen))
                ShowResult(materialsprs[Wax - 1], Math.Clamp(ammo, 0, Puntos.Room(Counter.Wax)));
            craftprice = 0;
            return;
        }

        if (!BothSaps)
            return;

        craftprice = 0;
        bool common = IsCommonPair(filled1, filled2);
        if (craftmode == SeedMode)
        {
            if (common)
                return;
            if (!IsRecipe(filled1, filled2))
            {
                (pricetx.Text, notaddingtoprice) = ("0", true);
                return;
            }

            ShowPrice(materialsprs[Pollen - 1]);
            ShowResult(craftedspr[MixSap(filled1, filled2, SeedMode, _ => 0) - 1], ammf);
        }
        else if (common || !IsRecipe(filled1, filled2))
        {
            (pricetx.Text, notaddingtoprice) = ("0", true);
            ShowResult(common ? craftedpspr[MixSap(filled1, filled2, PheromoneMode, _ => 0) - FirstPheromone] : qspr, ammf);
        }
        else
        {
            ShowPrice(materialsprs[Wax - 1]);
            ShowResult(craftedpspr[MixSap(filled1, filled2, PheromoneMode, _ => 0) - FirstPheromone], ammf);
        }
    }

    void ShowPrice(Sprite currency)
    {
        craftprice = ammf * craftpriceperunit;
        (priceico.Sprite, pricetx.Text, priceobj.Active) = (currency, craftprice.ToText(), true);
    }

    void ShowResult(Sprite picture, int amount) => (resultico.Sprite, resulttx.Text, resultobj.Active) = (picture, amount.ToText(), true);
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

/// <summary>
/// The item shop, where gems are spent: three packs of battle tokens, the bee skins and the daily pack. Every purchase looks at the gems,
/// then at the connection, before anything changes, and runs to its saves within the one click.
/// </summary>
public sealed partial class ItemShop : MainBehaviour
{
    /// <summary>The three token packs, by <see cref="tokensel"/> − 1.</summary>
    public static readonly IReadOnlyList<(int Tokens, int Price)> TokenPacks = [(30, 100), (100, 300), (250, 700)];

    /// <summary>The token window, its marker of the chosen pack, and the pack buttons' pictures.</summary>
    public required Widget tokenpopup, selector;
    public required IReadOnlyList<Widget> tokenbts;
    public required IReadOnlyList<Sprite> tokensprs;

    /// <summary>The token pack chosen: 0 none, else 1..3.</summary>
    public int tokensel { get; private set; }

    Sprite? curspr;

    /// <summary>A purchase is under way: a second one asked for meanwhile is dropped.</summary>
    bool buying;

    public void ClickTokens()
    {
        SoundFX.MenuClick1();
        selector.Active = false;
        tokenpopup.Active = true;
    }

    public void ClickTokens30() => ChooseTokens(1);

    public void ClickTokens100() => ChooseTokens(2);

    public void ClickTokens250() => ChooseTokens(3);

    public void ClickBuyToken()
    {
        if (tokensel == 0)
        {
            Alerts.ShowAlert(Lang.selectany);
            return;
        }
        if (buying)
            return;

        buying = true;
        var (tokens, price) = TokenPacks[tokensel - 1];
        if (Puntos[Counter.Gems] < price)
        {
            RefuseForGems();
            return;
        }
        if (!SaveData.Connected())
        {
            buying = false;
            return;
        }

        Puntos.Add(Counter.Gems, -price);
        Puntos.Add(Counter.BattleTokens, tokens);
        SaveData.SaveGems();
        SaveData.SavePheroDailies();
        Alerts.ShowItemAlert(curspr!, tokens, Lang.btokens);
        Menus.UpdateResources();
        ClickCancelTokens();
    }

    public void ClickCancelTokens()
    {
        SoundFX.MenuClick1();
        (tokenpopup.Active, selector.Active) = (false, false);
        (tokensel, curspr, buying) = (0, null, false);
    }

    void ChooseTokens(int pack)
    {
        SoundFX.MenuClick1();
        if (tokensel == pack)
        {
            (tokensel, curspr, selector.Active) = (0, null, false);
            return;
        }

        (tokensel, curspr) = (pack, tokensprs[pack - 1]);
        tokenbts[pack - 1].Children.Add(selector);
        selector.Active = true;
    }

    void RefuseForGems()
    {
        SoundFX.MenuClick1();
        Alerts.ShowAlert(Lang.nogems);
        buying = false;
    }

    protected override void OnStart()
    {
        if (Puntos.skinsel > 0)
            DressQueen(GetSkin());
        ShowPackLabel();
    }
}

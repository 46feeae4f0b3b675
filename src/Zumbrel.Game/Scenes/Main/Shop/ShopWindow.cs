/*
 * Fills the shop window's two tabs, builds the dialogs that the offers lead to and connects every
 * button to the behaviour that answers it. Add works in a fixed order: the offers' buttons and
 * cards, then the dialogs, then the ItemShop and Admob behaviours that take those widgets as
 * fields, and last the handlers, which need the behaviours to exist. Tokens, skins and the daily
 * pack are handled by ItemShop, the rewarded card by Admob and the name change by SaveData.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>
/// The shop: the item tab with the token packs, the skins, the daily pack, the rewarded card and the name change, and the gem tab,
/// which tells how gems are earned. Nothing here is sold for money.
/// </summary>
static class ShopWindow
{
    public static void Add(MainScene main, Window panel, SaveData saveData, Menus menus)
    {
        var items = panel.AddTab("items-tab", Art.Icons.Shop, lang => lang.shopitems);
        var gems = panel.AddTab("gems-tab", Art.Icons.Gem, lang => lang.shopgems);
        // Changed also reports a tab being left, so the sound plays only for the one turned on.
        // SoundFX is looked up at that moment, not while the shop is being built.
        foreach (var tab in new[] { items, gems })
            tab.Changed = on => { if (on) main.Scene.Get<SoundFX>().MenuClick1(); };

        var tokens = new PushButton("tokens", Tone.Leaf, lang => lang.buy, Art.Icons.Gem);
        var skins = new PushButton("skins", Tone.Amber, lang => lang.tryon, Art.Icons.Play);
        // Starts disabled; ItemShop receives the button as dpackbt. The price shown is
        // ItemShop.dpackpr.
        var pack = new PriceButton("daily pack", Tone.Leaf, Art.Icons.Gem) { Enabled = false, Amount = { Text = ItemShop.dpackpr.ToText() } };
        var watch = new PushButton("watch ad", Tone.Sky, lang => lang.watch, Art.Icons.Video);
        var rename = new PriceButton("rename", Tone.Amber, Art.Icons.Gem) { Amount = { Text = SaveData.RenamePrice.ToText() } };

        // The skin selected while the shop is being built picks the first picture. ItemShop gets
        // the card's picture as skincard, which is its way to replace it.
        var preview = Scenes.Skins.All[main.Game.Puntos.skinsel][Scenes.Skins.Preview];
        // Given no line function, so the Line label takes a literal text that is the same in every
        // language. Its sizes follow the order of the pack buttons.
        Offer tokenOffer = new("token offer", lang => lang.btokens, null, Art.Shop.Tokens100, tokens) { Line = { Text = "x30  x100  x250" } };
        Offer skinOffer = new("skin offer", lang => lang.skins, lang => lang.skinsline, preview, skins);
        // Given no title function, as ItemShop receives the title label as dpacktx.
        Offer packOffer = new("pack offer", null, lang => lang.dailypackline, Art.Shop.DailyPack, pack);
        Offer adOffer = new("ad offer", lang => lang.freetoken, lang => lang.rewardtext2, Art.Icons.Video, watch);
        // Guests don't get this card. The guest flag is read once, here.
        Offer renameOffer = new("rename offer", lang => lang.namechange, lang => lang.oldnick, Art.Icons.Pencil, rename) { Active = !main.Game.Puntos.guest };
        // Five cards of 248 and four gaps of 18 take 1312 across, so a further offer needs 266
        // more.
        items.Page.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children =
            {
                new Heading(lang => lang.premiumitems),
                new Row { Stretch = Axes.Both, Gap = 18, Children = { tokenOffer, skinOffer, packOffer, adOffer, renameOffer } },
            },
        });
        gems.Page.Children.Add(GemsEarned());

        var tokenWindow = TokenWindow.Build(main.Dialogs);
        var skinWindow = SkinWindow.Build(main.Dialogs);
        var packWindow = PackWindow.Build(main.Dialogs);
        // The queen must be among the scene's roots by now, since First throws when no root has
        // that name. skins and skinpreviews run in the same order, so one index serves both.
        var shop = main.Script(new ItemShop
        {
            tokenpopup = tokenWindow.Dialog,
            selector = tokenWindow.Selector,
            tokenbts = tokenWindow.Packs,
            tokensprs = TokenWindow.Pictures,
            skins = Scenes.Skins.All,
            skinpreviews = [.. Scenes.Skins.All.Select(library => library[Scenes.Skins.Preview])],
            skincard = skinOffer.Showcase.Picture,
            queensk = main.Scene.Roots.First(root => root.Name == "queen"),
            skinpanel = skinWindow.Dialog,
            lockobj = skinWindow.Lock,
            beeobjs = skinWindow.Bees,
            bee1 = skinWindow.Flying,
            bee2 = skinWindow.Walking,
            skinprice = skinWindow.Price,
            skinnum = skinWindow.Number,
            dpackbt = pack,
            dpacktx = packOffer.Title,
            dpackconfpanel = packWindow.Dialog,
            dpackconftx = packWindow.Question,
            dpamounts = packWindow.Amounts,
        });
        // Packs are matched to handlers by position: 0 buys 30 tokens, 1 buys 100 and 2 buys 250.
        // In each dialog below, the window's close button leads out without buying.
        tokens.Clicked = shop.ClickTokens;
        (tokenWindow.Packs[0].Clicked, tokenWindow.Packs[1].Clicked, tokenWindow.Packs[2].Clicked) = (shop.ClickTokens30, shop.ClickTokens100, shop.ClickTokens250);
        (tokenWindow.Buy.Clicked, tokenWindow.Cancel.Clicked, tokenWindow.Dialog.Window.Close.Clicked) = (shop.ClickBuyToken, shop.ClickCancelTokens, shop.ClickCancelTokens);
        skins.Clicked = shop.OpenSkinPanel;
        (skinWindow.Left.Clicked, skinWindow.Right.Clicked) = (shop.SkinLeftArrow, shop.SkinRightArrow);
        (skinWindow.Confirm.Clicked, skinWindow.Dialog.Window.Close.Clicked) = (shop.ConfirmBuySkin, shop.CloseSkinPanel);
        pack.Clicked = shop.ClickDPack;
        (packWindow.Confirm.Clicked, packWindow.Cancel.Clicked, packWindow.Dialog.Window.Close.Clicked) = (shop.ConfirmDPack, shop.CancelDPack, shop.CancelDPack);

        // The card comes before Admob, which takes it as a field along with the button that starts
        // it.
        var card = AdCard.Build(main);
        var admob = main.Script(new Admob { btokenammtx = menus.btokenstx, rewbt = watch, card = card });
        watch.Clicked = admob.UserChoseToWatchAd;

        // RenameWindow.Build gives SaveData its dialog; only after that is the offer's button
        // connected to ClickNick.
        RenameWindow.Build(main.Dialogs, saveData, menus.nicktx);
        rename.Clicked = saveData.ClickNick;
    }

    /// <summary>Where gems come from, a row a way.</summary>
    static Widget GemsEarned()
    {
        var rows = new Column { Stretch = Axes.X, Gap = 14 };
        // Each pair becomes one row, in this order. The texts are functions of the language, so
        // the row's FixedLabel gets the function and not a finished string.
        foreach (var (icon, text) in new (Sprite, Func<Lang, string>)[]
        {
            (Art.Icons.Missions, lang => lang.gemsquests),
            (Art.Icons.Check, lang => lang.gemsdailies),
            (Art.Icons.Crown, lang => lang.gemsconquest),
            (Art.Icons.Gift, lang => lang.gemscalendar),
        })
        {
            rows.Children.Add(new Widget
            {
                Stretch = Axes.X,
                Height = 104,
                Children =
                {
                    new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                    new Row
                    {
                        Stretch = Axes.Both,
                        Padding = new(24, 0, 24, 0),
                        Gap = 24,
                        Align = At.Left,
                        Children = { new Icon(icon, 72), new FixedLabel(Theme.Body, text) { Stretch = Axes.X, Height = 80, Align = At.Left } },
                    },
                },
            });
        }

        // The left column keeps its width of 340 and the right one takes what is left. The closing
        // line sits under the rows in the same column.
        return new Row
        {
            Stretch = Axes.Both,
            Gap = 36,
            Children =
            {
                new Column { Width = 340, Stretch = Axes.Y, Gap = Theme.Gap, Children = { new Showcase(Art.Shop.GemPile, 260), new FixedLabel(Theme.Title, lang => lang.gemsearn) { Stretch = Axes.X, Height = 110 } } },
                new Column { Stretch = Axes.Both, Gap = 14, Children = { rows, new FixedLabel(Theme.Prose, lang => lang.gemsnotsold) { Stretch = Axes.X, Height = 80 } } },
            },
        };
    }
}

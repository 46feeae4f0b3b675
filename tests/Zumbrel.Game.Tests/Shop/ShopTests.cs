/*
 * Plays the shop through its own buttons in a test game and compares the gems taken with what was
 * gained. Theories carry a name from Purchases; Shopping starts a signed-in game with a chosen sum
 * of gems, opens the shop and runs that purchase's Open steps, which leaves its window waiting for
 * the confirm button. The test then confirms, once or through Hammer, and reads the outcome from
 * Puntos, the stored data, the texts on show or the drawn frame. Several tests of skins and the
 * daily pack set up their own state with EnterMain instead.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Input;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Game.Tests.Colony;

namespace Zumbrel.Game.Tests.Shop;

/// <summary>
/// Expected values in Purchases count what a new game already holds: 33 tokens are the 3 of a fresh
/// state plus 30. Two values are packed into one number where a purchase changes two things, so 21
/// means skin 2 worn and its unlock flag at 1, and 1010 means dpack at 1 with 10 honey.
/// </summary>
public sealed class ShopTests
{
    /// <summary>Each purchase: how it is opened, its confirm button, its price, and what it has bought as the game holds it.</summary>
    static readonly Dictionary<string, (Action<TestGame> Open, string Confirm, int Price, Func<Puntos, int> Bought, int Expected)> Purchases = new()
    {
        ["30 tokens"] = (game => game.Click("tokens").Click("tokens-30"), "buy-tokens", 100, p => p[Counter.BattleTokens], 33),
        ["100 tokens"] = (game => game.Click("tokens").Click("tokens-100"), "buy-tokens", 300, p => p[Counter.BattleTokens], 103),
        ["250 tokens"] = (game => game.Click("tokens").Click("tokens-250"), "buy-tokens", 700, p => p[Counter.BattleTokens], 253),
        ["a skin"] = (game => game.Click("skins").Click("skin-right").Click("skin-right"), "confirm-skin", 400, p => p.skinsel * 10 + p.skinsunlocked[2], 21),
        ["the daily pack"] = (game => game.Click("daily pack"), "confirm-pack", 150, p => p.dpack * 1000 + p[Counter.Honey], 1000 + 10),
    };

    /// <summary>
    /// Theory rows carry the key alone, and the tests look up the delegates by it, so a new entry
    /// in Purchases is covered without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Purchases.Keys];

    static TestGame Shopping(string purchase, int gems, int extra = 0)
    {
        // The honey chamber is at level 1 because at level 0 the daily pack would bring no honey,
        // and its expected 10 could not be reached.
        var game = TestGame.New().EnterMainSignedIn(puntos => (puntos[Counter.Gems], puntos.honeychamberlv) = (gems + extra, 1));
        game.Click("shop");
        Purchases[purchase].Open(game);
        return game;
    }

    /// <summary>Five clicks arrive before the game takes its next step.</summary>
    static TestGame Hammer(TestGame game, string button)
    {
        // The point is worked out once, before the first click, so the later clicks land on the
        // same spot whatever the button does.
        var at = game.Aim(game.Find<Widget>(button)) ?? throw new InvalidOperationException($"{button} cannot be clicked");
        for (int i = 0; i < 5; i++)
        {
            game.Runtime.Input.Post(InputEvent.Press(at));
            game.Runtime.Input.Post(InputEvent.Release(at));
        }

        // The ten posted events are still waiting here, and stepping the game is what makes it
        // handle them.
        return game.Step(10);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_charges_once_however_fast_it_is_clicked_and_survives_a_restart(string purchase)
    {
        var (_, confirm, price, bought, expected) = Purchases[purchase];
        // With 50 gems over the price, exactly 50 must remain: for the 30 tokens, 150 gems become
        // 50 and the tokens become 33, where a second delivery would make 63.
        using var game = Shopping(purchase, price, extra: 50);
        Hammer(game, confirm).WaitForWrites();
        Assert.Equal((50, expected), (game.Puntos[Counter.Gems], bought(game.Puntos)));
        // The stored value is read apart from the live one, which is why the pending writes were
        // awaited first.
        Assert.Equal(50, game.Stored("Resources/Gems").Number);

        game.Reopen(TimeSpan.FromMinutes(5));
        Assert.Equal((50, expected), (game.Puntos[Counter.Gems], bought(game.Puntos)));
    }

    /// <summary>
    /// Two separate games isolate the two reasons for refusal: one is a single gem short with the
    /// link up, the other holds the full price with the link down. Each must show its own message
    /// and leave both the gems and the goods as they were.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_is_refused_offline_and_without_the_gems(string purchase)
    {
        var (_, confirm, price, bought, _) = Purchases[purchase];
        using var poor = Shopping(purchase, price - 1);
        // This is taken before the confirm click and serves the offline game too, since Shopping
        // gives both the same start apart from the gems.
        int before = bought(poor.Puntos);
        poor.Click(confirm).Wait(1);
        Assert.Equal((price - 1, before), (poor.Puntos[Counter.Gems], bought(poor.Puntos)));
        Assert.True(poor.Shows(poor.Lang.nogems));

        using var offline = Shopping(purchase, price);
        // The link drops after the purchase window has opened, so it is the confirmation itself
        // that meets the lost connection.
        offline.Account.Link.Drop();
        offline.Click(confirm).Wait(1);
        Assert.Equal((price, before), (offline.Puntos[Counter.Gems], bought(offline.Puntos)));
        Assert.True(offline.Shows(offline.Lang.netstatus));
    }

    /// <summary>
    /// Refused offline, a purchase's warning is drawn in front of the dimmed screen of the window in which it was asked for, and it
    /// goes within a few seconds of the link's return, with no other action.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Offline_the_warning_shows_in_front_of_the_window_and_goes_soon_after_the_link_returns(string purchase)
    {
        using var game = Shopping(purchase, Purchases[purchase].Price);
        game.Account.Link.Drop();
        game.Click(Purchases[purchase].Confirm).Wait(1);

        var warning = game.Find<Label>("network warning");
        Assert.Equal(game.Lang.netstatus, warning.Text);
        var frame = game.Draw().Commands.ToArray();
        var screen = game.Runtime.Screen.Area.Size;
        // Commands are compared by their index in the frame, a later one being drawn over an
        // earlier one. The dimming is the last solid quad at least as large as the screen.
        int dim = Array.FindLastIndex(frame, command => command.Kind == DrawKind.Solid && command.Quad.Bounds is { Width: var w, Height: var h } && w >= screen.X && h >= screen.Y);
        // Letters are recognised by a glyph corner inside the warning's bounds, widened by 8 to
        // allow for glyphs that reach over the edge. If none is found the index is -1, which fails
        // the comparison below.
        int words = Array.FindLastIndex(frame, command => command.Kind == DrawKind.Glyph && warning.ScreenBounds.Grow(8).Contains(command.Quad.A));
        Assert.True(dim >= 0 && words > dim, $"the warning's letters at {words}, the dimming at {dim}");

        game.Account.Link.Restore();
        game.WaitUntil(() => warning.Text == "", 5);
    }

    /// <summary>A skin bought is told in the item window, one chosen in a message; the shop's Skins card wears it at once.</summary>
    [Fact]
    public void A_skin_bought_or_chosen_is_told_and_the_skins_card_shows_it_at_once()
    {
        using var game = Shopping("a skin", ItemShop.skinpr);
        // The card is a deferred query, so each assertion below walks the images again and sees
        // the sprites of that moment.
        var (card, previews) = (game.Find<Widget>("skin offer").Descendants().OfType<Image>(), game.Get<ItemShop>().skinpreviews);
        game.Click("confirm-skin");
        Assert.True(game.IsShown("item window") && game.Shows(game.Lang.skinworn.Replace("$id", "#2")));
        Assert.Contains(card, image => image.Sprite == previews[2]);

        // Reopened, the window stands at skin 0, which is owned from the start. The purchase used
        // up the gems, so this confirmation also shows that wearing an owned skin needs none.
        game.Click("item window/ok").Click("skins").Click("confirm-skin").Wait(0.5);
        Assert.True(game.Shows(game.Lang.skinworn.Replace("$id", "#0")));
        Assert.Contains(card, image => image.Sprite == previews[0]);
        Assert.DoesNotContain(card, image => image.Sprite == previews[2]);
    }

    [Fact]
    public void A_chosen_skin_dresses_the_player_the_queen_and_every_bee_out_and_those_made_later()
    {
        // One worker is out before the purchase and a second is added after it, to cover both the
        // dressing of bees already there and that of new ones.
        using var game = TestGame.New().EnterMain(puntos => puntos[Counter.Gems] = 400);
        game.AddWorker();
        game.Click("shop").Click("skins").Click("skin-left");
        Assert.Equal("#5", game.Find<Label>("skin number").Text);
        game.Click("confirm-skin");

        var skin = game.Get<ItemShop>().GetSkin();
        Assert.True(Wears(game.Get<PlayerMove>().Object, "skin-body"));
        Assert.True(Wears(game.Scene.Roots.First(root => root.Name == "queen"), "skin-queen"));
        game.AddWorker();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.Equal(2, game.Scene.Tagged(Tags.Worker).Count);
        Assert.All(game.Scene.Tagged(Tags.Worker), worker => Assert.True(Wears(worker, "skin-body")));

        // A bee wears the skin when one of its pictures is named after the slot and holds the very
        // sprite that the skin has for that slot.
        bool Wears(SceneObject bee, string slot) => bee.Descendants().OfType<Picture>().Any(part => part.Name == slot && part.Sprite == skin[slot]);
    }

    /// <summary>
    /// Skin 1 is merely looked at here, not bought. Each preview bee must have its own animator
    /// flag set and the other's clear, wear the previewed body, and move.
    /// </summary>
    [Fact]
    public void The_skin_window_shows_the_skin_on_a_flying_and_a_walking_bee()
    {
        using var game = TestGame.New().EnterMain();
        game.Click("shop").Click("skins").Click("skin-right").Wait(0.5);
        var skin = game.Get<ItemShop>().skins[1];
        foreach (var (bee, state) in new[] { ("flying bee", "fly"), ("walking bee", "walk") })
        {
            var rig = game.Find<Widget>($"skin window/{bee}");
            var animator = rig.Descendants().SelectMany(part => part.Behaviours).OfType<Animator>().Single();
            Assert.True(animator[state] && !animator[state == "fly" ? "walk" : "fly"]);
            Assert.Contains(rig.Descendants().OfType<Picture>(), part => part.Name == "skin-body" && part.Sprite == skin["skin-body"]);
            var pose = Pose(rig);
            Assert.NotEqual(pose, Pose(game.Wait(0.1).Find<Widget>($"skin window/{bee}")));
        }

        // The rig is a live object that changes in place, so its pose is frozen as text to be
        // compared with the one 0.1 later.
        static string Pose(SceneObject rig) => string.Join(';', rig.Descendants().Select(part => $"{part.Position}{part.Rotation}{part.Scale}"));
    }

    [Fact]
    public void The_holiday_skin_is_offered_only_in_the_event_or_once_owned()
    {
        using var game = TestGame.New().EnterMain();
        game.Click("shop").Click("skins").Click("skin-left");
        Assert.Equal("#5", game.Find<Label>("skin number").Text);
        game.Click("skin-right");
        Assert.Equal("#0", game.Find<Label>("skin number").Text);
        // The window stays open while the event starts, and the stop to the left of #0 changes
        // from #5 to the holiday skin.
        game.Puntos.evento = 1;
        game.Click("skin-left");
        Assert.Equal($"{game.Lang.xmas} 2021", game.Find<Label>("skin number").Text);
    }

    /// <summary>
    /// Honey gains a fifth of its cap, cut to the room left. At level 12 that is 2000; at level 6
    /// the cap is 1000, so a stock of 950 takes 50 and not 200; at level 0 there is nothing to
    /// gain; at level 3 a stock of 300 falls to the cap of 200, a gain of -100. The propolis
    /// chamber stays at level 12, hence the constant 20.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 2000, 20)]
    [InlineData(6, 950, 50, 20)]
    [InlineData(0, 0, 0, 20)]
    [InlineData(3, 300, -100, 20)]
    public void The_daily_pack_fills_a_fifth_of_each_cap_and_brings_a_stock_above_it_down(int level, int honey, int gain, int propolis)
    {
        using var game = TestGame.New().EnterMain(puntos =>
        {
            (puntos.honeychamberlv, puntos.propchamberlv, puntos[Counter.Gems], puntos[Counter.Honey]) = (level, 12, 150, honey);
            if (honey > puntos.Cap(Counter.Honey))
                puntos[Counter.Honey] = honey;
        });
        game.Click("shop").Click("daily pack");
        // The first signed text in the window is honey's, and a gain of zero is written as +0.
        Assert.Equal(gain < 0 ? $"{gain}" : $"+{gain}", game.TextsIn("pack window").First(text => text.StartsWith('+') || text.StartsWith('-')));
        game.Click("confirm-pack");
        Assert.Equal((honey + gain, propolis, 1), (game.Puntos[Counter.Honey], game.Puntos[Counter.Propolis], game.Puntos.dpack));
        Assert.False(game.CanClick("daily pack"));
    }
}

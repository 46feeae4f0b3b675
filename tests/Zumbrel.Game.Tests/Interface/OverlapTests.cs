using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Testing.Shots;

namespace Zumbrel.Game.Tests.Interface;

/// <summary>What stands over the screens' other parts leaves them whole: messages, windows, the big map, a chosen cell.</summary>
public sealed class OverlapTests
{
    /// <summary>The token's message comes while the card still tells its fact: it stands below the card, clear of its ribbon and text.</summary>
    [Fact]
    public void The_reward_message_stands_clear_of_the_ad_card()
    {
        using var game = Play("shop-card-reward");
        Assert.True(game.IsShown("floating message"));
        AssertApart(game, "floating message", RibbonOf(game, game.Lang.didyouknow), game.Find<Widget>("bee fact"));
    }

    /// <summary>A refusal while the guide talks at the top of the screen shows under her talk window, not on it.</summary>
    [Fact]
    public void The_floating_message_stands_clear_of_the_guides_talk_window()
    {
        using var game = Play("tutorial-leave");
        game.Get<Alerts>().ShowAlert(game.Lang.cantbreedguards);
        game.Wait(0.6);
        Assert.True(game.IsShown("talk window") && game.IsShown("floating message"));
        AssertApart(game, "floating message", game.Find<Widget>("talk window"));
    }

    /// <summary>The language window opens over the settings, whose own ribbon still shows whole above its ribbon.</summary>
    [Fact]
    public void The_language_ribbon_leaves_the_settings_ribbon_in_sight()
    {
        using var game = Play("options-language");
        AssertApart(game, RibbonOf(game, game.Lang.langopt), RibbonOf(game, game.Lang.options));
    }

    /// <summary>
    /// The big map covers no part of a control, in the longest captions too: the dock, the field's buttons, the counters, the guest's
    /// notice, the pills and the minimap each show whole beside it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    public void The_big_map_leaves_every_control_whole(Language language)
    {
        using var game = Play("field-map", language);
        string[] around =
            ["dock", "recruit", "source", "drop", "extract", "top bar", "network warning", "minimap", "token count", "blue bee count", "enemy count"];
        AssertApart(game, "big map", [.. around.Select(game.Find<Widget>)]);
    }

    /// <summary>The chosen item in the first row shows its whole outline, lifted on hover too, inside the list.</summary>
    [Fact]
    public void The_chosen_cell_of_the_inventorys_first_row_is_not_cut_off()
    {
        using var game = Play("craft-inventory");
        var outline = game.Find<Widget>("item-25").Descendants().OfType<Image>().Single(part => part.Sprite == Art.Ui.Outline && part.IsLive);
        game.Hover("item-25");
        var list = game.Find<Widget>("inventory list").ScreenBounds;
        Assert.True(list.Intersect(outline.ScreenBounds) == outline.ScreenBounds, $"The outline at {outline.ScreenBounds} leaves the list at {list}.");
    }

    /// <summary>A chamber at the top level shows its crown under "Max", where the next level's rows would be.</summary>
    [Fact]
    public void A_chamber_at_the_top_level_shows_its_crown_under_the_title()
    {
        using var game = Play("colony-chambers-max");
        Assert.True(game.IsShown("top level"));
        Assert.False(game.CanClick("upgrade"));
        var (title, crown) = (RibbonlessTitle(game), game.Find<Widget>("top level").ScreenBounds);
        Assert.True(crown.Max.Y <= title.Min.Y, $"The crown at {crown} is not under the title at {title}.");
    }

    static TestGame Play(string screen, Language language = Language.English) => Shot.All.Single(shot => shot.Name == screen).Play(language);

    static Widget RibbonOf(TestGame game, string title) =>
        (Widget)game.Labels.Single(label => label.Text == title && label.Parent is Image).Parent!;

    static Rect RibbonlessTitle(TestGame game) => game.Labels.Single(label => label.Text == game.Lang.max.Trim()).ScreenBounds;

    static void AssertApart(TestGame game, string name, params Widget[] others) => AssertApart(game, game.Find<Widget>(name), others);

    static void AssertApart(TestGame game, Widget one, params Widget[] others)
    {
        Assert.True(one.IsLive, $"{one.Name} is not shown.");
        foreach (var other in others.Where(other => other.IsLive))
            Assert.False(one.ScreenBounds.Overlaps(other.ScreenBounds), $"{one.Name} at {one.ScreenBounds} overlaps {other.Name} at {other.ScreenBounds}.");
    }
}

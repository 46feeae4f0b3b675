/*
 * Shows small scenes in a test game and checks that its clicks obey a player's limits: one that
 * cannot land throws with the reason, a row out of view is scrolled to, and a burst of input is
 * not merged. Showing builds such a scene and enters it, and the caller disposes the game it
 * returns. The seed test instead plays three games side by side and compares what they draw.
 */
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Input;
using Zumbrel.Engine.UI;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests;

/// <summary>Every other test trusts that the test game can do only what a player can.</summary>
public sealed class TestGameTests
{
    [Theory]
    [InlineData("hidden", "it is hidden")]
    [InlineData("disabled", "it is disabled")]
    [InlineData("covered", "covered by Widget \"canvas/lid\"")]
    [InlineData("outside", "off the screen")]
    [InlineData("absent", "nothing has that name")]
    [InlineData("faulty", "stung")]
    public void A_click_that_cannot_work_fails_with_the_reason(string name, string reason)
    {
        // The buttons stand 200 or more apart, so the lid, 120 wide and on the same spot as
        // "covered", lies over that button alone and each name has one reason to fail.
        using var game = Showing(
            new Button("hidden") { Size = new(100), X = -400, Active = false },
            new Button("disabled") { Size = new(100), X = -200, Enabled = false },
            new Button("covered") { Size = new(100) },
            new Widget("lid") { Size = new(120), BlocksPointer = true },
            new Button("outside") { Size = new(100), X = 2000 },
            new Button("faulty") { Size = new(100), X = 200, Clicked = () => throw new InvalidOperationException("stung") });

        // Assert.Throws takes only the exact type, so the handler's InvalidOperationException must
        // also come out as a PlayException that carries its text.
        Assert.Contains(reason, Assert.Throws<PlayException>(() => game.Click(name)).Message);
    }

    [Fact]
    public void A_row_out_of_sight_is_scrolled_to()
    {
        var clicked = new List<int>();
        // Thirty rows at a pitch of 100 fill the 3000; row 29 starts at 2900, while the list shows
        // only 350 at a time.
        var rows = new Widget { Height = 3000 };
        foreach (int row in Enumerable.Range(0, 30))
            rows.Children.Add(new Button($"row{row}") { Anchor = At.Top, Y = -100 * row, Size = new(300, 90), Clicked = () => clicked.Add(row) });
        using var game = Showing(new ScrollList(rows, name: "list") { Size = new(400, 350) });

        game.Click("list/row29").Click("row12").Click("row0");
        Assert.Equal([29, 12, 0], clicked);
    }

    /// <summary>The window hands over every press and release; twenty of them may arrive between two steps.</summary>
    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_clicks()
    {
        int clicks = 0;
        using var game = Showing(new Button("target") { Size = new(100), Clicked = () => clicks++ });
        var at = game.Runtime.Screen.Size / 2;
        foreach (var _ in Enumerable.Range(0, 20))
        {
            game.Runtime.Input.Post(InputEvent.Press(at));
            game.Runtime.Input.Post(InputEvent.Release(at));
        }

        // Twenty clicks are 40 events, all waiting before the first step, so 40 steps are enough
        // even if a step takes up just one.
        game.Step(40);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_seed_replays_whatever_another_game_in_the_process_does()
    {
        using TestGame first = TestGame.New(seed: 7), again = TestGame.New(seed: 7), other = TestGame.New(seed: 8);
        // The first game waits five seconds in one go, the second in five parts with the other
        // game's steps in between; both play the same time.
        first.EnterMain().Click(new Vector2(1200, 600)).Wait(5);
        again.EnterMain().Click(new Vector2(1200, 600));
        other.Speaking(Language.Russian).EnterMain(puntos => puntos[Counter.Gems] = 99);
        for (int second = 0; second < 5; second++)
        {
            other.Wait(1);
            again.Wait(1);
        }

        Assert.Equal(Seen(first), Seen(again));
        Assert.NotEqual(Seen(first), Seen(other));
        // State shared between games would show here, as the other game's 99 gems or its Russian
        // turning up in this one.
        Assert.Equal(
            (0, Language.English, 99, Language.Russian),
            (again.Puntos[Counter.Gems], again.Lang.lang, other.Puntos[Counter.Gems], other.Lang.lang));
        Assert.Equal((true, false), (again.TextsIn("dock").Contains("Colony"), other.TextsIn("dock").Contains("Colony")));
        // The next numbers agree only if both games have drawn equally often from their dice,
        // which the picture alone would not show.
        Assert.Equal(first.Runtime.Dice.Next(0, int.MaxValue), again.Runtime.Dice.Next(0, int.MaxValue));

        static List<(Sprite?, char, Quad, Color)> Seen(TestGame game) =>
            [.. game.Draw().Commands.ToArray().Select(command => (command.Sprite, command.Character, command.Quad, command.Color))];
    }

    static TestGame Showing(params Widget[] widgets)
    {
        var game = TestGame.New();
        game.Runtime.DefineScene("Bench", scene => scene.Add(new Canvas { Children = { widgets } }));
        return game.Enter("Bench");
    }
}

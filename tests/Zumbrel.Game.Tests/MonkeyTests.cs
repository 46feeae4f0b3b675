using Zumbrel.Engine.UI;
using Zumbrel.Game.State;
using Zumbrel.Testing.Monkey;

namespace Zumbrel.Game.Tests;

/// <summary>Random play finds no fault, and would find one that is there.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void A_short_random_run_on_a_young_and_a_grown_colony_finds_no_fault()
    {
        var told = new List<string>();

        var run = MonkeyRun.Play(seed: 5, minutes: 6, told.Add);

        Assert.True(run.Faults == 0, string.Join('\n', told));
        Assert.True(run.Tally["saves read back"] > 0, "The grown colony's first start reads its save back.");
    }

    [Fact]
    public void Planted_faults_are_each_told_with_the_seed_and_counted()
    {
        var told = new List<string>();

        var run = MonkeyRun.Play(seed: 3, minutes: 2, told.Add, Plant);

        string[] expected =
        [
            "the counter Wax is -1", "above its cap", "planted", "has had no control to press",
            "after a restart the skins and calendars differ: #8 saved 26, read 25",
        ];
        Assert.All(expected, fault => Assert.Contains(told, line => line.StartsWith("seed 3 minute ", StringComparison.Ordinal) && line.Contains(fault)));
        Assert.Equal(told.Count, run.Faults);
    }

    static void Plant(TestGame game)
    {
        var puntos = game.Puntos;
        if (puntos.gems is null)
            return;

        puntos[Counter.Wax] = -1;
        puntos[Counter.Nectar] = Math.Max(puntos[Counter.Nectar], puntos.Cap(Counter.Nectar)) + 1;

        // Changed where no saver looks, so that a restart reads back an older value.
        puntos.crmax++;

        // An error would end the grown colony's first restart before its save is read back.
        if (puntos.nickname == "Young")
            game.Runtime.Report(new InvalidOperationException("planted"));
        if (game.Scene.Find("planted") is null)
            game.Scene.Add(new Canvas { Name = "planted", Children = { new Window() } });
    }

    /// <summary>A window that covers the screen and holds nothing to press.</summary>
    sealed class Window : Widget
    {
        public Window() => (Stretch, BlocksPointer) = (Axes.Both, true);
    }
}

using Zumbrel.Engine;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Interface;

public sealed class GuidePlacementTests
{
    /// <summary>16:9 small, full and large, and 21:9.</summary>
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (2560, 1440), (2520, 1080)];

    /// <summary>
    /// What each step's words are about, and the menu that shows it, beside the controls that the step asks for: she must leave all of
    /// them in sight, on the field and with that menu open.
    /// </summary>
    static readonly Dictionary<TutorialStep, (string? Menu, string[] About)> Subjects = new()
    {
        [TutorialStep.BuildHoneyChamber] = ("hive", ["chamber picture", "next level", "cost", "upgrade"]),
        [TutorialStep.FetchNectar] = (null, ["minimap"]),
        [TutorialStep.BreedWorker] = ("bee", ["worker card"]),
        [TutorialStep.OpenBeeMenu] = ("bee", ["tasks"]),
        [TutorialStep.AssignWorker] = ("bee", ["tasks", "confirm-tasks"]),
        [TutorialStep.ChooseSource] = (null, ["minimap", "source"]),
        [TutorialStep.RaiseBroodChamber] = ("missions", []),
        [TutorialStep.BreedGuard] = ("bee", ["guard card"]),
        [TutorialStep.BreedFiveGuards] = ("bee", ["guard card"]),
        [TutorialStep.GatherSaps] = ("craft", ["materials"]),
        [TutorialStep.Craft] = ("craft", ["slots", "pheromone-switch", "craft-button"]),
    };

    /// <summary>What she leaves in sight on the field, where the player steers the bee and finds the way.</summary>
    static readonly string[] Field = ["minimap", "token count", "blue bee count", "joystick pad/joystick", "recruit", "source", "drop", "extract"];

    /// <summary>
    /// Every step in every language and window size, on the field and in the menu that the step is about. Every other language steers
    /// with the joystick, which takes a corner of its own.
    /// </summary>
    [Fact]
    public void At_every_step_she_leaves_in_sight_what_she_points_at_and_what_she_talks_about()
    {
        var faults = Enum.GetValues<Language>().AsParallel().SelectMany(language =>
        {
            // Entered past the steps that open by themselves, so that each is called up alike, by the replay button.
            using var game = TestGame.New().Speaking(language)
                .EnterMain(puntos => (puntos.tutindexcompleted, puntos[Counter.Guards], puntos.joystickmode) = ((int)TutorialStep.StoreHoney, 1, (int)language % 2 == 1));
            var found = new List<string>();
            foreach (var step in Enum.GetValues<TutorialStep>())
            {
                // The farewell has no replay: it comes by itself once the last step has been read.
                if (step == TutorialStep.Farewell)
                {
                    game.WaitUntil(() => game.IsShown("talk window"));
                    Look(game, $"{language} {step}", Field, found);
                    break;
                }

                game.Puntos.tutindexcompleted = (int)step;
                if (step > TutorialStep.RaiseBroodChamber)
                    game.Puntos.Level(Chamber.Brood) = 2;
                game.Click("replay").WaitUntil(() => game.IsShown("talk window"));
                var (menu, about) = Subjects.GetValueOrDefault(step, (null, []));
                Look(game, $"{language} {step}", [.. about, .. Field], found);
                if (menu is not null)
                {
                    game.Click(menu);
                    Look(game, $"{language} {step} in {menu}", about, found);
                    game.Click($"{menu} panel/close");
                }

                // A step that is only read ends with Skip, and the next one opens by itself: it is closed too, to be called up alike.
                game.Click("talk window/skip");
                if (step < TutorialStep.AboutBattles)
                    game.WaitUntil(() => game.CanClick("replay") || (game.CanClick("talk window/skip") && game.Click("talk window/skip") is null), 5);
            }

            return found;
        });
        Assert.Empty(faults);
    }

    /// <summary>At each size: what the arrow points at, and what the step asks for and is about, must lie clear of her window.</summary>
    static void Look(TestGame game, string where, string[] about, List<string> faults)
    {
        var cue = game.Get<Tutorial>().pointer.cues[game.Get<Tutorial>().Step];
        foreach (var (width, height) in Sizes)
        {
            var talk = Settled(game.Resize(width, height));
            var arrow = game.Find<Widget>("arrow");
            var tip = arrow.WorldPosition + Geometry.Heading(arrow.Rotation) * 24;
            var kept = cue.Controls.Concat(about).Where(game.IsShown).SelectMany(name => game.Shown<Widget>(name))
                .Where(static widget => widget.ScreenBounds is { Width: > 0, Height: > 0 }).ToList();
            if (arrow.IsLive && talk.Contains(tip))
                faults.Add($"{where} at {width}x{height}: her window is over the arrow's tip");
            faults.AddRange(kept.Where(widget => widget.ScreenBounds.Overlaps(talk))
                .Select(widget => $"{where} at {width}x{height}: she hides {widget.Name} by {Overlap(widget.ScreenBounds, talk)}"));
        }

        game.Resize(1920, 1080);
    }

    /// <summary>Where her window comes to rest: she eases towards her place, which she looks for anew every few steps.</summary>
    static Rect Settled(TestGame game)
    {
        var talk = game.Find<Widget>("talk window");
        var (still, last) = (0, talk.ScreenBounds);
        game.WaitUntil(() =>
        {
            var now = talk.ScreenBounds;
            still = Vector2.Distance(now.Min, last.Min) + Vector2.Distance(now.Max, last.Max) < 0.5f ? still + 1 : 0;
            last = now;
            return still > 8;
        }, 5);
        return last;
    }

    static string Overlap(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return $"{common.Width:0}x{common.Height:0}";
    }
}

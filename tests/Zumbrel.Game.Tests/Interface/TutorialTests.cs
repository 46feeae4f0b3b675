/*
 * Puts the game at a tutorial step and checks what the guide says, where her arrow points and what
 * her talk window covers. At enters the main scene with the step already set, while the tests that
 * walk through all steps write tutindexcompleted and call ShowLastTut to bring each one up. Read
 * then clicks through the talk window until it closes. Tests of particular moments start from a
 * named shot instead. Layout checks gather their faults in a list that must end up empty, so one
 * run reports them all together.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Testing.Shots;

namespace Zumbrel.Game.Tests.Interface;

public sealed class TutorialTests
{
    [Fact]
    public void The_guide_types_her_phrases_and_then_waits_for_the_goal()
    {
        // The talk window is still closed after 4.5 seconds and has its greeting by 5.3, when the
        // next button cannot be pressed yet.
        using var game = At(TutorialStep.BuildHoneyChamber).Wait(4.5);
        Assert.False(game.IsShown("talk window"));
        Assert.True(game.Wait(0.8).Shows($"Nice to meet you {game.Puntos.nickname}!"));
        Assert.False(game.CanClick("next"));

        // Read begins with the phrase on screen, here the greeting, so that one is skipped before
        // comparing.
        Assert.Equal([game.Lang.t1, game.Lang.t2], Read(game).Skip(1));
        // Hearing her out does not complete this step: it waits for the chamber, and the replay
        // button offers the phrases again.
        Assert.Equal(TutorialStep.BuildHoneyChamber, game.Wait(3).Get<Tutorial>().Step);
        Assert.True(game.CanClick("replay"));
    }

    [Theory]
    [InlineData(TutorialStep.OpenBeeMenu, false)]
    [InlineData(TutorialStep.AboutSources, true)]
    [InlineData(TutorialStep.AboutCrafting, true)]
    public void Skipping_ends_only_the_steps_that_ask_for_nothing(TutorialStep step, bool ends)
    {
        using var game = At(step).Click("replay").Click("skip");
        // Skipping at OpenBeeMenu leaves the step where it is, because the player still has to
        // open the menu; at AboutSources it moves on to the next enum value.
        Assert.Equal(ends ? step + 1 : step, game.Get<Tutorial>().Step);
    }

    [Fact]
    public void A_goal_reached_while_she_talks_brings_the_next_step_from_its_first_phrase()
    {
        using var game = At(TutorialStep.OpenBeeMenu).Click("replay");
        // Waiting for the next button lets the old step's first phrase finish, so the click on the
        // bee button reaches the goal in the middle of her talk.
        game.WaitUntil(() => game.CanClick("next")).Click("bee");
        // The next button is blocked again because a new phrase has begun. Read would miss t12 if
        // the new step opened further on.
        Assert.False(game.CanClick("next"));
        Assert.Equal([game.Lang.t12, game.Lang.t13], Read(game));
    }

    [Fact]
    public void An_early_capture_skips_ahead_and_the_farewell_ends_it_all()
    {
        using var game = At(TutorialStep.OpenBeeMenu);
        var tutorial = game.Get<Tutorial>();
        // The capture is reported while the guide is still at OpenBeeMenu. Accepting its window
        // carries the tutorial straight to GatherSaps, past the steps between.
        game.Get<Alerts>().ShowCreatWin("", 15, 0, 7, Art.Saps.Rose, Art.Creatures.Hornet, CreatureType.Hornet);
        game.Click("capture window/ok");
        Assert.Equal(TutorialStep.GatherSaps, tutorial.Step);

        tutorial.CompleteUpTo(TutorialStep.AboutBattles);
        Assert.EndsWith($"{game.Puntos.nickname}.", Read(game)[^1], StringComparison.Ordinal);
        // Once the farewell is reached, a further CompleteUpTo must not move the step, and neither
        // the replay button nor the talk window may come back.
        tutorial.CompleteUpTo(TutorialStep.Capture);
        Assert.Equal(TutorialStep.Farewell, tutorial.Step);
        Assert.False(game.Wait(3).IsShown("replay") || game.IsShown("talk window"));
    }

    [Theory]
    [InlineData(TutorialStep.BuildHoneyChamber, "hive", null)]
    [InlineData(TutorialStep.RaiseBroodChamber, "missions", null)]
    public void The_arrow_points_at_the_control_and_the_window_keeps_off_it(TutorialStep step, string control, string? menu)
    {
        // At a height of 1080 these widths give 4:3, 16:9 and 21:9. Each gets a game of its own,
        // so no layout carries over.
        foreach (int width in new[] { 1440, 1920, 2520 })
        {
            using var game = At(step).Resize(width, 1080);
            game.Puntos[Counter.Guards] = 1;
            // The step is shown anew after the resize and the change of counter, and the arrow
            // must be live one second later.
            game.Get<Tutorial>().ShowLastTut();
            game.Wait(1);
            if (menu is not null)
                game.Click($"dock/{menu}").Wait(1);

            var (target, arrow) = (game.Find<Widget>(control), game.Find<Widget>("arrow"));
            // The arrow's tip lies 24 units from its position along its heading. Here it must fall
            // inside the control itself, without the 20 units of slack allowed elsewhere.
            Assert.True(arrow.IsLive && target.ScreenBounds.Contains(arrow.WorldPosition + Geometry.Heading(arrow.Rotation) * 24));
            Assert.False(game.Find<Widget>("talk window").ScreenBounds.Overlaps(target.ScreenBounds));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void At_any_window_shape_no_step_hides_what_it_asks_for(int width, int height)
    {
        using var game = At(TutorialStep.BuildHoneyChamber).Resize(width, height);
        game.Puntos[Counter.Guards] = 1;
        var (tutorial, talk, arrow) = (game.Get<Tutorial>(), game.Find<Widget>("talk window"), game.Find<Widget>("arrow"));
        var faults = new List<string>();
        // One game goes through all the steps, so the index is written and the step shown again on
        // each round.
        foreach (var step in Enum.GetValues<TutorialStep>())
        {
            game.Puntos.tutindexcompleted = (int)step;
            tutorial.ShowLastTut();
            game.Wait(1.5);
            // Controls that are not shown at this moment are left out, as they can be neither
            // covered nor pointed at.
            var asked = tutorial.pointer.cues[step].Controls.Where(game.IsShown).Select(game.Find<Widget>).ToList();

            // Whatever the step asks for, the bee is steered and worked from the field's buttons.
            var kept = asked.Concat(FieldButtons.Where(game.IsShown).Select(game.Find<Widget>)).Distinct();
            // A field button can also be one of the step's own controls; Distinct above keeps it
            // from being reported twice.
            faults.AddRange(kept.Where(control => control.ScreenBounds.Overlaps(talk.ScreenBounds)).Select(control => $"{step} hides {control.Name}"));
            // Some places, such as the way out of the nest, are only a point.
            var tip = arrow.WorldPosition + Geometry.Heading(arrow.Rotation) * 24;
            // The slack of 20 units lets a place without any size catch the tip. If none of the
            // step's controls is shown, a live arrow counts as a fault.
            if (arrow.IsLive && !asked.Any(control => control.ScreenBounds.Grow(20).Contains(tip)))
                faults.Add($"{step} points at nothing that it asks for");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Not all of these are on screen at a given moment, so both tests that use them filter by
    /// IsShown first.
    /// </summary>
    static readonly string[] FieldButtons = ["recruit", "source", "drop", "extract"];

    /// <summary>
    /// While the source is to be chosen, the arrow shows the way to where the Source button works: the door out of the nest, the
    /// minimap out in the meadow, and the button itself once the bee is on a flower.
    /// </summary>
    [Fact]
    public void The_arrow_passes_over_a_button_that_cannot_be_pressed_yet()
    {
        using var game = At(TutorialStep.ChooseSource);
        var (door, rose) = (game.Bee.home.nestexit.Position, game.Puntos.flowers.Find(flower => flower.type == FlowerKind.Rose)!.obj!.Position);
        var pointed = new List<string?>();
        // The order matters, as each move starts where the last one ended: stay in the nest, go up
        // to the door and click beyond it to get out, then fly to the rose from the meadow.
        foreach (var go in new Action[] { () => { }, () => game.FlyTo(door + new Vector2(-2, 0)).ClickWorld(door + new Vector2(2.5f, 1)).Wait(3), () => game.FlyTo(rose) })
        {
            go();
            // Replaying the step makes the guide point afresh from the bee's new place, and the
            // usable next button shows that her first phrase is done.
            game.Click("replay").WaitUntil(() => game.CanClick("next"));
            pointed.Add(PointedAt(game, TutorialStep.ChooseSource));
        }

        Assert.Equal(["way out", "minimap", "source"], pointed);
    }

    /// <summary>
    /// She asks for the newborn to forage nectar for the Honey processing chamber, which is the honey task that the step counts: the
    /// arrow is on its plus, and that plus with Confirm ends the step. The nectar task would store nectar in a chamber not yet built.
    /// </summary>
    [Fact]
    public void The_arrow_gives_the_first_worker_the_task_that_the_step_waits_for()
    {
        using var game = Shot.All.Single(shot => shot.Name == "tutorial-tasks").Play();
        // The arrow has to be read before the clicks, since confirming the task ends the step.
        Assert.Equal("plus-honey", PointedAt(game, TutorialStep.AssignWorker));
        game.Click("plus-honey").Click("confirm-tasks");
        Assert.Equal(TutorialStep.ChooseSource, game.Get<Tutorial>().Step);
    }

    /// <summary>The one of the step's controls that the arrow points at, if any.</summary>
    static string? PointedAt(TestGame game, TutorialStep step)
    {
        var arrow = game.Find<Widget>("arrow");
        var tip = arrow.WorldPosition + Geometry.Heading(arrow.Rotation) * 24;
        // An arrow that is not live points at nothing. If several shown controls hold the tip, the
        // first in the cue's own order is returned; if none does, the result is null.
        return arrow.IsLive
            ? game.Get<Tutorial>().pointer.cues[step].Controls.FirstOrDefault(name => game.IsShown(name) && game.Find<Widget>(name).ScreenBounds.Grow(20).Contains(tip))
            : null;
    }

    /// <summary>16:9 in a small window and a large one, and the widest shape, 21:9.</summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1920, 1080 }, { 2520, 1080 } };

    /// <summary>
    /// With the honey chamber just built, just out of the nest, and home with the first nectar: she stands off the bee, and the honey
    /// chamber shows whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void On_the_first_trip_the_guide_hides_neither_the_bee_nor_the_honey_chamber(int width, int height) =>
        Assert.Empty(FaultsOn(["tutorial-leave", "tutorial-extract", "tutorial-store"], width, height, (game, screen, faults) =>
        {
            var camera = game.Scene.Camera;
            // Turns a reach in world units into screen units, so the area follows the camera's
            // zoom. With a height of 1080 and a camera size of 10, a reach of 0.9 becomes 0.9 *
            // 1080 / 10 = 97.2 on both axes.
            Rect Around(Vector2 place, float reach) =>
                Rect.Around(camera.WorldToScreen(place), new Vector2(reach * Engine.Screen.Height / camera.Size));

            string[] hud =
            [
                "talk window", "minimap", "top bar", "token count", "blue bee count", "enemy count", "dock", "replay",
                .. FieldButtons,
            ];
            var things = new List<(string Name, Rect Area)> { ("the bee", Around(game.Bee.Position, 0.9f)) };
            // In this one screen the bee is out of the nest, so the chamber is not expected in
            // view.
            if (screen != "tutorial-extract")
                things.Add(("the honey chamber", Around(game.Bee.home.honeych, 1.3f)));
            foreach (var (name, area) in things)
            {
                // The area is an upright rectangle, so both of its opposite corners lying on the
                // screen means that all of it does.
                if (!game.Runtime.Screen.Area.Contains(area.Min) || !game.Runtime.Screen.Area.Contains(area.Max))
                    faults.Add($"{screen}: {name} is off the screen");
                faults.AddRange(hud.Where(game.IsShown).Where(widget => game.Find<Widget>(widget).ScreenBounds.Overlaps(area))
                    .Select(widget => $"{screen}: {name} is under {widget}"));
            }
        }));

    /// <summary>The first worker is given its task in the bee panel, which she talks over: its tasks column stays in sight.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Over_the_bee_panel_the_guide_leaves_the_tasks_in_sight(int width, int height) =>
        Assert.Empty(FaultsOn(["tutorial-bees", "tutorial-tasks"], width, height, (game, screen, faults) =>
        {
            var talk = game.Find<Widget>("talk window").ScreenBounds;
            string[] tasks = ["nectar", "honey", "pollen"];
            // Three buttons for each of the three tasks, plus the two for the whole panel, make
            // eleven controls to keep clear.
            string[] needed = [.. tasks.SelectMany(task => new[] { $"minus-{task}", $"plus-{task}", $"max-{task}" }), "clear-tasks", "confirm-tasks"];
            faults.AddRange(needed.Where(control => game.Find<Widget>(control).ScreenBounds.Overlaps(talk)).Select(control => $"{screen}: {control}"));
            // Captions are found by their text in the current language, and just among the bee
            // panel's live labels, so the same word elsewhere on the screen does not count. The
            // idle caption has no buttons in the list above.
            string[] captions = [game.Lang.nectar, game.Lang.honey, game.Lang.pollen, game.Lang.idle];
            faults.AddRange(game.Find<Widget>("bee panel").Descendants().OfType<Label>()
                .Where(label => label.IsLive && captions.Contains(label.Text) && label.ScreenBounds.Overlaps(talk))
                .Select(label => $"{screen}: \"{label.Text}\""));
        }));

    /// <summary>Plays each screen at a window's size, and gathers what the look finds wrong there.</summary>
    static List<string> FaultsOn(string[] screens, int width, int height, Action<TestGame, string, List<string>> look)
    {
        var faults = new List<string>();
        foreach (var screen in screens)
        {
            // Each screen is played in a fresh game that is disposed before the next one starts;
            // the faults are plain strings and outlive it.
            using var game = Shot.All.Single(shot => shot.Name == screen).Play(width: width, height: height);
            look(game, screen, faults);
        }

        return faults;
    }

    [Fact]
    public void The_guide_stands_clear_of_an_open_panel_and_behind_a_window_that_must_be_answered()
    {
        using var game = At(TutorialStep.BuildHoneyChamber).Wait(5.5);
        Assert.True(game.IsShown("talk window"));
        // The clicks must get through to the options and language windows while the guide is
        // talking; the changed language proves that they did.
        Assert.Equal(Language.Italian, game.Click("options").Click("language").Click("italian").Click("options panel/confirm").Lang.lang);

        var flags = Enum.GetValues<Language>().Select(language => language.Flag()).ToHashSet();
        var frame = game.Click("options").Click("language").Wait(1).Draw().Commands.ToArray();
        // Commands later in the frame are drawn over earlier ones, so the guide's last sprite has
        // to come before the last flag of the language window.
        Assert.True(Array.FindLastIndex(frame, command => command.Sprite == Art.Guide.Lirabel)
            < Array.FindLastIndex(frame, command => command.Sprite is { } sprite && flags.Contains(sprite)));
    }

    [Fact]
    public void The_guide_calls_each_menu_button_by_its_caption_in_every_language()
    {
        // The texts need no running game. This one object is switched from language to language,
        // so the query must stay sequential, unlike the parallel one in the next test.
        var lang = new Lang();
        var faults = Enum.GetValues<Language>().SelectMany(language =>
        {
            lang.lang = language;
            (string Button, string Phrase)[] named =
                [(lang.menucolony, lang.t2), (lang.menubee, lang.t11), (lang.menumissions, lang.t19), (lang.craft, lang.t30), (lang.battle, lang.t39)];
            // Case is ignored because a caption may be capitalised differently inside a sentence.
            return named.Where(pair => !pair.Phrase.Contains(pair.Button, StringComparison.OrdinalIgnoreCase))
                .Select(pair => $"{language}: \"{pair.Button}\" is not in \"{pair.Phrase}\"");
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_phrase_fits_the_window_in_every_language()
    {
        // Languages can be checked in parallel because each builds its own game and its own list.
        var faults = Enum.GetValues<Language>().AsParallel().SelectMany(language =>
        {
            using var game = TestGame.New().Speaking(language).EnterMain(puntos => puntos.tutindexcompleted = 0);
            var found = new List<string>();
            foreach (var step in Enum.GetValues<TutorialStep>())
            {
                game.Puntos.tutindexcompleted = (int)step;
                game.Get<Tutorial>().ShowLastTut();
                // Read hands over each phrase once its next button is usable. The limit of 20 is
                // stricter than the 16 that LayoutFaults asks of other texts.
                Read(game, phrase => found.AddRange(phrase.Overflows || phrase.DrawnSize < 20 ? [phrase.Text] : []));
            }

            return found;
        });
        Assert.Empty(faults);
    }

    /// <summary>
    /// The index names the step being asked for, not the last one finished: At(OpenBeeMenu) starts
    /// with OpenBeeMenu still to do.
    /// </summary>
    static TestGame At(TutorialStep step) => TestGame.New().EnterMain(puntos => puntos.tutindexcompleted = (int)step);

    /// <summary>Reads on until the window closes, and returns what was said.</summary>
    static List<string> Read(TestGame game, Action<Label>? look = null)
    {
        var (said, phrase, next) = (new List<string>(), game.Find<Label>("phrase"), game.Find<Button>("talk window/next"));
        // The body runs before the window is tested, so Read may be called while the window is
        // still on its way; waiting for the button covers the delay.
        do
        {
            game.WaitUntil(() => next.IsUsable);
            said.Add(phrase.Text);
            // The look must come before the click, which replaces the phrase in this same label or
            // closes the window.
            look?.Invoke(phrase);
        }
        while (game.Click(next).IsShown("talk window"));
        return said;
    }
}

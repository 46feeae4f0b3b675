/*
 * Builds small scenes of probe objects, steps them, and compares the order of what they logged
 * with exact text. Playing puts the objects into a scene in the order given, which is the order
 * that the expectations rest on. Handlers, Listener and Measured append to a list shared within a
 * test, and the list is cleared before the step under test so that it holds that step alone.
 * Updates, contacts and layout are checked this way, and a last test asks the input which widget
 * lies under a point.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Physics;
using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Tests;

/// <summary>A step calls its handlers in the scene's order, whatever the handlers change meanwhile; results that replay from a seed rest on it.</summary>
public sealed class StepOrderTests
{
    [Fact]
    public void Updates_keep_the_scene_order_while_handlers_switch_others_on_and_off()
    {
        var log = new List<string>();
        int turn = 0;
        SceneObject Logged(string name, Action? act = null) => new(name)
        {
            Behaviours =
            {
                new Hooks(),
                new Hooks
                {
                    Update = (_, _) =>
                    {
                        log.Add(name);
                        act?.Invoke();
                    },
                    LateUpdate = () => log.Add(name.ToUpperInvariant()),
                },
            },
        };

        SceneObject a = Logged("a"), d = Logged("d"), e = Logged("e");
        // In turn 2 this switches off a, which has already run, and d, which has not; in turn 3 it
        // switches both on again. In other turns it writes back the values they have.
        var b = Logged("b", () => (a.Active, d.Active) = turn switch { 2 => (false, false), 3 => (true, true), _ => (a.Active, d.Active) });
        var c = Logged("c", () =>
        {
            if (turn != 4)
                return;

            // In turn 4, e is destroyed before its turn and must stay silent, while f joins too
            // late for this step and first speaks in turn 5.
            e.Destroy();
            a.Scene.Add(Logged("f"));
        });
        using var game = Playing(a, b, c, d, e);

        var steps = new List<string>();
        // The handlers capture this same variable, so advancing the loop is what changes their
        // behaviour.
        for (turn = 1; turn <= 5; turn++)
        {
            log.Clear();
            game.Step();
            steps.Add(string.Concat(log));
        }

        // Switched on again, a behaviour that has had its turn waits for the next step; one that has yet to have it takes it.
        Assert.Equal(["abcdeABCDE", "abceBCE", "bcdeABCDE", "abcdABCD", "abcdfABCDF"], steps);
    }

    [Fact]
    public void Contacts_tell_exits_first_then_entries_and_stays_in_the_order_of_meeting()
    {
        var log = new List<string>();
        SceneObject Body(string name, Vector2 at, Collider collider, bool listens = true)
        {
            var body = new SceneObject(name) { Position = at, Behaviours = { collider } };
            // The rock has a collider but no listener, so its contacts are told by the other side
            // alone.
            if (listens)
                body.Behaviours.Add(new Listener(log));
            return body;
        }

        // Pond and rock overlap, yet neither senses, so no contact between them is expected.
        SceneObject pond = Body("pond", Vector2.Zero, new CircleCollider(5)), rock = Body("rock", new(4, 0), new BoxCollider(2, 2), listens: false);
        SceneObject first = Body("first", new(1, 0), new CircleCollider(1) { Senses = true });
        // Centres 1.5 apart with radii of 1 make second touch first. Its right edge at 3.5 also
        // reaches into the rock, which begins at 3, while first ends at 2 and does not.
        SceneObject second = Body("second", new(2.5f, 0), new CircleCollider(1) { Senses = true });
        SceneObject far = Body("far", new(30, 0), new CircleCollider(1) { Senses = true });
        // A body with no valid position must meet nothing and must not upset the order of the
        // rest.
        SceneObject lost = Body("lost", new(float.NaN, 0), new CircleCollider(1) { Senses = true });
        using var game = Playing(pond, first, far, lost, second, rock);

        string Step(Action? change = null) => Contacted(game, log, change);

        // The contacts are already known when this step begins, so they are told as stays; what
        // was heard on entering the scene has been cleared from the log.
        Assert.Equal(
            "first stays pond, pond stays first, first stays second, second stays first, second stays pond, pond stays second, second stays rock",
            Step());
        // Moved to (30, 1), first is at distance 1 from far. Its two old contacts end before the
        // new one is told.
        Assert.Equal(
            "first leaves pond, pond leaves first, first leaves second, second leaves first, first enters far, far enters first, "
            + "second stays pond, pond stays second, second stays rock",
            Step(() => first.Position = new(30, 1)));

        // A pooled copy that comes back at once is a new arrival; its old self hears of no exit.
        Assert.Equal(
            "pond leaves second, first stays far, far stays first, second enters pond, pond enters second, second enters rock",
            Step(() =>
            {
                second.Active = false;
                second.Active = true;
            }));
    }

    [Fact]
    public void Contacts_are_made_only_where_one_side_notices_the_other_and_then_both_hear_of_them()
    {
        var log = new List<string>();
        // The bodies are given no position, so they lie on one spot and the masks alone decide who
        // meets whom.
        SceneObject Body(string name, Collider collider) => new(name) { Behaviours = { collider, new Listener(log) } };

        // All overlap. A wasp notices ants alone; ants, moths and the leaf notice nothing; a bee notices every kind.
        var wasp = new CircleCollider(1) { Senses = true, Kind = 2, Notices = 4 };
        var bodies = new[]
        {
            Body("wasp", wasp),
            Body("ant", new CircleCollider(1) { Senses = true, Kind = 4, Notices = 0 }),
            Body("moth", new CircleCollider(1) { Senses = true, Kind = 8, Notices = 0 }),
            Body("bee", new CircleCollider(1) { Senses = true }),
            Body("leaf", new BoxCollider(2, 2) { Notices = 0 }),
        };
        using var game = Playing(bodies);

        string Step(Action? change = null) => Contacted(game, log, change);

        // Ant and moth overlap without a contact, as neither notices the other. Wasp and bee do
        // make one, because the bee's side is enough.
        Assert.Equal(
            "wasp stays ant, ant stays wasp, wasp stays bee, bee stays wasp, ant stays bee, bee stays ant, moth stays bee, bee stays moth, "
            + "bee stays leaf, leaf stays bee",
            Step());
        // With the wasp's mask cleared, its contact with the ant ends for both, while the one with
        // the bee lasts because the bee still notices it.
        Assert.Equal(
            "wasp leaves ant, ant leaves wasp, wasp stays bee, bee stays wasp, ant stays bee, bee stays ant, moth stays bee, bee stays moth, "
            + "bee stays leaf, leaf stays bee",
            Step(() => wasp.Notices = 0));
    }

    [Fact]
    public void Widgets_lay_out_wherever_they_hang_and_only_while_live()
    {
        var log = new List<string>();
        var deeper = new Measured("deeper", log);
        // This widget hangs below plain objects with no canvas above it, and must be laid out all
        // the same.
        var deep = new Measured("deep", log) { Children = { deeper } };
        var inner = new SceneObject("inner") { Children = { new SceneObject("leaf"), deep } };
        var holder = new SceneObject("holder") { Children = { inner } };
        var other = new SceneObject("other");
        var hud = new Measured("hud", log);
        using var game = Playing(holder, new Canvas { Children = { hud } }, other);

        string Step(Action change)
        {
            // The change comes before the clearing, so a layout it might cause by itself does not
            // count.
            change();
            log.Clear();
            game.Step();
            return string.Join(" ", log);
        }

        Assert.Equal("deep deeper hud", Step(() => { }));
        // Adding deep to another parent moves it, and since other stands after the canvas, it is
        // now laid out after hud.
        Assert.Equal("hud deep deeper", Step(() => other.Children.Add(deep)));
        Assert.Equal("hud", Step(() => other.Active = false));
        Assert.Equal("deep deeper hud", Step(() =>
        {
            other.Active = true;
            inner.Children.Add(deep);
        }));
        // Destroying deep takes its child along, so deeper falls silent too.
        Assert.Equal("hud", Step(() => deep.Destroy()));

        // A branch that joins the top of the scene while the interface lays itself out is laid out in the same step.
        hud.Then = () => hud.Scene.Add(new SceneObject("late") { Children = { new Measured("late", log) } });
        Assert.Equal("hud late", Step(() => { }));
        // Without this, hud would add another late branch in the next step.
        hud.Then = null;
        Assert.Equal("hud late", Step(() => other.Children.Add(new SceneObject("leaf"))));
    }

    [Fact]
    public void The_pointer_finds_the_frontmost_widget_that_blocks_it_as_the_interface_is_drawn()
    {
        Widget Block(string name, float x, float y, float side, int? layer = null) =>
            new(name) { Size = new(side, side * 0.98f), Position = new(x, y), BlocksPointer = true, Layer = layer };

        // Two canvases, the later one in front; a layer of its own lifts a widget over that, and out of the list that clips it.
        var back = new Canvas("back")
        {
            Children =
            {
                Block("panel", 0, 0, 400),
                Block("raised", -300, 0, 100, layer: 1),
                new Widget("list")
                {
                    Size = new(200, 200), Position = new(600, 0), BlocksPointer = true, ClipsChildren = true,
                    Children = { Block("row", 0, 150, 100), Block("lifted", 0, -150, 100, layer: 2) },
                },
            },
        };
        // The glass covers the screen but does not block, so the pointer passes through it. At
        // (-300, 0) cover lies in front of the back canvas, yet raised wins by its layer. The
        // map-only and inactive widgets must be passed over.
        var front = new Canvas("front")
        {
            Children =
            {
                new Widget("glass") { Size = new(4000, 4000) },
                Block("cover", -300, 0, 100),
                new Widget("map only") { Size = new(100, 100), BlocksPointer = true, SeenBy = Views.Map },
                new SceneObject("holder") { Children = { Block("dial", 100, 0, 50) } },
                new Widget("off") { Size = new(100, 100), Position = new(0, 100), BlocksPointer = true, Active = false },
            },
        };
        using var game = Playing(back, new SceneObject("world"), front);

        var middle = game.Runtime.Screen.Size / 2;
        // Positions are counted from the middle of the screen, so a point is given as an offset
        // from there.
        string? At(float x, float y) => game.Runtime.Input.WidgetAt(middle + new Vector2(x, y))?.Name;
        // The point (600, 160) lies on row, but the list ends at 100 and clips it, so nothing is
        // found. At (600, -150) lifted is just as far outside, and is found because its own layer
        // frees it from the clipping.
        Assert.Equal(
            ["panel", "raised", "dial", "panel", "list", null, "lifted", null],
            [At(0, 0), At(-300, 0), At(100, 0), At(0, 100), At(600, 0), At(600, 160), At(600, -150), At(-900, -500)]);
    }

    /// <summary>What the listeners heard in one step, after a change.</summary>
    static string Contacted(TestGame game, List<string> log, Action? change)
    {
        change?.Invoke();
        log.Clear();
        game.Step();
        return string.Join(", ", log);
    }

    /// <summary>
    /// Defines a scene for one test and enters it. The caller owns the returned game and disposes
    /// of it.
    /// </summary>
    static TestGame Playing(params SceneObject[] objects)
    {
        var game = TestGame.New();
        game.Runtime.DefineScene("Bench", scene => scene.Add(objects));
        return game.Enter("Bench");
    }

    /// <summary>
    /// Writes down its own side of a contact, so a meeting of two listeners gives two entries, one
    /// from each.
    /// </summary>
    sealed class Listener(List<string> log) : Behaviour
    {
        protected override void OnEnter(SceneObject other) => log.Add($"{Object.Name} enters {other.Name}");

        protected override void OnStay(SceneObject other) => log.Add($"{Object.Name} stays {other.Name}");

        protected override void OnExit(SceneObject other) => log.Add($"{Object.Name} leaves {other.Name}");
    }

    sealed class Measured(string name, List<string> log) : Widget(name)
    {
        public Action? Then { get; set; }

        /// <summary>
        /// The name is logged before the base call goes on to the children, which is why a parent
        /// precedes its child in the expected texts. Then runs in between, while the layout is
        /// still under way.
        /// </summary>
        protected override void LayOut()
        {
            log.Add(Name);
            Then?.Invoke();
            base.LayOut();
        }
    }
}

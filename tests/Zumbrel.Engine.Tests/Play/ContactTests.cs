/*
 * Steps a small scene by hand and checks which enter, stay and leave calls its objects receive,
 * and which collider is found under a point. Listener writes each call into a shared list, so the
 * expected strings fix the order of the calls as well.
 */
using Zumbrel.Engine.Physics;

namespace Zumbrel.Engine.Tests.Play;

/// <summary>Contacts between colliders, which are how units find flowers, hives and each other.</summary>
public sealed class ContactTests
{
    [Fact]
    public void Only_a_sensing_side_makes_contacts_and_one_that_is_switched_off_leaves_them_without_hearing_of_it()
    {
        var log = new List<string>();
        SceneObject Body(string name, Vector2 at, Collider collider) =>
            new(name) { Position = at, Behaviours = { collider, new Listener(log) } };

        // Everything overlaps; the hive and the wall sense nothing.
        var wing = new CircleCollider(1) { Senses = true };
        SceneObject bee = Body("bee", new(0, 0), wing), hive = Body("hive", new(1, 0), new CircleCollider(2));
        SceneObject wall = Body("wall", new(0, 1), new BoxCollider(new Rect(-2, -2, 2, 2)));
        var bench = Bench.Of(bee, hive, wall);

        // Makes the change, then returns only what the single step after it logged.
        string Step(Action change)
        {
            change();
            log.Clear();
            bench.Step();
            return string.Join(", ", log);
        }

        // The bench has already made one step, yet the contacts begin in this one. Hive and wall
        // overlap too but stay silent, as neither senses.
        Assert.Equal("bee enters hive, hive enters bee, bee enters wall, wall enters bee", Step(() => { }));
        Assert.Equal("bee stays hive, hive stays bee, bee stays wall, wall stays bee", Step(() => { }));
        Assert.Equal("bee leaves hive, hive leaves bee, bee stays wall, wall stays bee", Step(() => hive.X = 10));
        // The hive has moved away, so only the wall is told; the inactive bee hears nothing.
        Assert.Equal("wall leaves bee", Step(() => bee.Active = false));
        Assert.Equal("bee enters wall, wall enters bee", Step(() => bee.Active = true));
        // Here only the collider is off and the bee itself is still active, so both sides are
        // told.
        Assert.Equal("bee leaves wall, wall leaves bee", Step(() => wing.Enabled = false));
        Assert.Equal("", Step(() => (bee.Position, hive.Position) = (new(10, 0), new(10, 0))));
        // The hive now lies on the wall, and two colliders that do not sense make no contact.
        Assert.Equal("", Step(() => hive.Position = new(0, 1)));
    }

    [Fact]
    public void A_point_finds_the_smallest_collider_over_it_that_the_filter_lets_through()
    {
        SceneObject Disc(string name, float radius, Vector2 at, bool enabled = true) =>
            new(name) { Position = at, Behaviours = { new CircleCollider(radius) { Enabled = enabled } } };

        var bench = Bench.Of(
            Disc("meadow", 50, Vector2.Zero), Disc("flower", 3, new(10, 0)), Disc("bud", 1, new(10, 0), enabled: false),
            Disc("hidden", 2, new(-10, 0)));
        string? At(float x, float y) => bench.Scene.Contacts.At(new(x, y), found => found.Name != "hidden")?.Name;

        // At (11, 1) the flower wins over the larger meadow. At (-10, 0) the smallest disc is
        // rejected by the filter, so the meadow is found. Its radius of 50 takes in (0, 49) but
        // not (0, 51).
        Assert.Equal(["flower", "meadow", "meadow", null], [At(11, 1), At(-10, 0), At(0, 49), At(0, 51)]);
    }

    sealed class Listener(List<string> log) : Behaviour
    {
        protected override void OnEnter(SceneObject other) => log.Add($"{Object.Name} enters {other.Name}");

        protected override void OnStay(SceneObject other) => log.Add($"{Object.Name} stays {other.Name}");

        protected override void OnExit(SceneObject other) => log.Add($"{Object.Name} leaves {other.Name}");
    }
}

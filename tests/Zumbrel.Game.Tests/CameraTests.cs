/*
 * Compares the sprites that the main camera and a map camera draw while objects are added, moved,
 * destroyed or given another SeenBy. One small scene is built, and the local function After
 * applies a change, steps the game and turns the draw commands into a line of names. The changes
 * build on each other, so their order matters.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Tests;

/// <summary>What each camera draws, however its objects came to be seen by it.</summary>
public sealed class CameraTests
{
    [Fact]
    public void A_map_draws_the_objects_that_come_to_be_seen_by_it_and_passes_over_the_rest()
    {
        // An object without a SeenBy of its own takes that of its parent, and the main camera if
        // no parent names one.
        static Picture Dot(string name, Views? seen = null, int? layer = null) =>
            new(new Sprite(name, new(72, 72), new(36, 36), default, default), name) { SeenBy = seen, Layer = layer };

        var map = new Camera { Sees = Views.Map };
        SceneObject inner = new("inner"), holder = new("holder") { Children = { inner } }, both = new("both") { SeenBy = Views.Main | Views.Map };
        using var game = TestGame.New();
        game.Runtime.DefineScene("Bench", scene => scene.Add(
            map, holder, both, Dot("ground"), new Canvas { Children = { new CameraView(map) { Size = new(400, 400) } } }));
        game.Enter("Bench");

        // The main camera's sprites, then the map's, which are clipped to its view.
        string After(Action change)
        {
            change();
            game.Step();
            var screen = game.Runtime.Screen.Area;
            // A sprite clipped to the whole screen belongs to the main camera; any other clip
            // marks it as the map's.
            return string.Join(" ", game.Draw().Commands.ToArray()
                .Where(command => command.Kind == DrawKind.Sprite)
                .Select(command => command.Clip == screen ? command.Sprite!.Name : $"map:{command.Sprite!.Name}"));
        }

        // Layer 1 makes the mark draw after the late dot on the map, although its parent comes
        // earlier in the tree.
        var mark = Dot("mark", Views.Map, layer: 1);
        var late = Dot("late");
        Assert.Equal(
            [
                "ground",
                "ground map:mark",
                "ground map:mark",
                "late ground map:mark",
                "ground map:late map:mark",
                "inside ground map:late map:inside map:mark",
                "inside ground mark map:late map:inside",
                "inside ground mark map:inside",
                "inside ground map:inside map:mark",
            ],
            [
                After(() => { }),
                After(() => inner.Children.Add(mark)),
                After(() => holder.Children.Add(new SceneObject("empty") { SeenBy = Views.Map })),
                After(() => holder.Children.Add(late)),
                After(() => late.SeenBy = Views.Map),
                After(() => both.Children.Add(Dot("inside"))),
                After(() => mark.SeenBy = null),
                After(late.Destroy),
                After(() =>
                {
                    mark.SeenBy = Views.Map;
                    // The mark still hangs below the holder, so it must move out before the holder
                    // is destroyed or it would go with it.
                    mark.Reparent(both);
                    holder.Destroy();
                }),
            ]);
    }
}

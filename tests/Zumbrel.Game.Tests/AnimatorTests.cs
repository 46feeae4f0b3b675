using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;

namespace Zumbrel.Game.Tests;

/// <summary>How a rig that poses only within the camera's sight stands once it comes into it.</summary>
public sealed class AnimatorTests
{
    [Fact]
    public void A_rig_out_of_sight_waits_and_then_stands_as_one_that_posed_all_along()
    {
        // Twins at one place: the first poses only near the camera's sight, the second everywhere.
        (SceneObject Rig, SceneObject Arm, Animator Animator) Twin(float? reach)
        {
            var arm = new SceneObject("arm");
            var animator = new Animator
            {
                States = { ["wave"] = seconds => arm.X = 1 + seconds },
                Idle = seconds => arm.Y = 1 + seconds,
                Reach = reach,
            };
            return (new SceneObject("rig") { Position = new(40, 0), Children = { arm }, Behaviours = { animator } }, arm, animator);
        }

        var (culled, watched) = (Twin(reach: 2), Twin(reach: null));
        using var game = TestGame.New();
        game.Runtime.DefineScene("Bench", scene => scene.Add(culled.Rig, watched.Rig));
        game.Enter("Bench");
        var camera = game.Runtime.Scene.Camera;
        void Steps(int count) => game.Step(count);

        camera.Position = new(40, 0);
        Steps(10);
        Assert.True(culled.Arm.Y > 1);
        Assert.Equal(watched.Arm.Position, culled.Arm.Position);

        // Out of sight it keeps the idle pose of its last step in sight, though its state has changed.
        camera.Position = new(0, 0);
        Steps(1);
        var left = culled.Arm.Position;
        (culled.Animator["wave"], watched.Animator["wave"]) = (true, true);
        Steps(30);
        Assert.Equal(left, culled.Arm.Position);
        Assert.Equal(0, watched.Arm.Y);
        Assert.True(watched.Arm.X > 1.4f);

        // Back in sight, it has returned to rest before waving, for as long as its twin has waved.
        camera.Position = new(37, 3);
        Steps(1);
        Assert.Equal(watched.Arm.Position, culled.Arm.Position);
    }
}

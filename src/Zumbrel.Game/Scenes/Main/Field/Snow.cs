/*
 * Builds a looping flake emitter under a parent that starts inactive, so that switching the parent
 * on or off governs the whole effect.
 */
namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>Snow that drifts down over the meadow in the holiday event, following the camera.</summary>
static class Snow
{
    public static SceneObject Build()
    {
        // Each 2 s loop gives 60 flakes, about 30 a second; living 6 to 9 s, some 180 to 270 are
        // in the air at once.
        var flakes = new ParticleEmitter(Art.Field.Snowflake)
        {
            Loop = true,
            Count = 60,
            Duration = 2,
            Area = Rect.Around(new(0, 9), new(34, 2)),
            Direction = (250, 290),
            Speed = (1.2f, 2.4f),
            Lifetime = (6, 9),
            Size = (0.5f, 1.1f),
            Spin = (-60, 60),
            Upright = true,
            Fade = (0.1f, 0.3f),
        };
        var snow = new SceneObject("snow") { Active = false, Layer = WorldLayer.Effects + 5, Children = { flakes } };
        // Copied in LateUpdate, so that the strip where flakes start stays above the view.
        snow.Behaviours.Add(new Hooks { LateUpdate = () => snow.Position = snow.Scene.Camera.Position });
        return snow;
    }
}

using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine;

/// <summary>Tweens start from the value that they find. A new one replaces a running one of the same property.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 position, double seconds, Ease ease = Ease.Linear)
        {
            var from = target.Position;
            return target.Animate(seconds, ease, t => target.Position = Vector2.Lerp(from, position, t), nameof(target.Position));
        }

        public Tween MoveToWorld(Vector2 point, double seconds, Ease ease = Ease.Linear)
        {
            var from = target.WorldPosition;
            return target.Animate(seconds, ease, t => target.WorldPosition = Vector2.Lerp(from, point, t), nameof(target.Position));
        }

        public Tween ScaleTo(Vector2 scale, double seconds, Ease ease = Ease.Linear)
        {
            var from = target.Scale;
            return target.Animate(seconds, ease, t => target.Scale = Vector2.Lerp(from, scale, t), nameof(target.Scale));
        }

        public Tween ScaleTo(float scale, double seconds, Ease ease = Ease.Linear) => target.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween FadeTo(float alpha, double seconds, Ease ease = Ease.Linear)
        {
            float from = target.Alpha;
            return target.Animate(seconds, ease, t => target.Alpha = float.Lerp(from, alpha, t), nameof(target.Alpha));
        }

        /// <summary>Lays a colour over its pictures and lets it fade.</summary>
        public Tween FlashWith(Color color, double seconds)
        {
            target.Flash = color;
            return target.Animate(seconds, Ease.In, t => target.Flash = color.Fade(1 - t), nameof(target.Flash));
        }

        /// <summary>Tweens anything: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
        public Tween Animate(double seconds, Ease ease, Action<float> apply, string? property = null) =>
            target.Scene.Runtime.Tweens.Start(new(target, property, seconds, ease, apply));

        public void CancelTweens() => target.Scene.Runtime.Tweens.Cancel(target, property: null);
    }
}

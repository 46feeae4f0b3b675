/*
 * Poses a bird from a body, a tail and a pair of wings, as the Rig base asks for each state.
 * Walking is posed as flying, and resting keeps the base's gentle swelling.
 */
namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>A bird that is always on the wing until it is brought down.</summary>
sealed class BirdRig : Rig
{
    readonly Picture body, tail;
    readonly Pair wings;
    readonly float beatHertz;

    public BirdRig(Sprite body, Sprite wing, Sprite tail, (float X, float Y) eye, float beatHertz)
    {
        (this.body, this.tail, wings, this.beatHertz) = (Picture.Part(body), Picture.Part(tail), new(wing), beatHertz);
        // Later parts are drawn over earlier ones, so the body covers the wing roots and the tail.
        Figure.Children.Add([this.tail, .. wings.Both, this.body]);
        EyesAt(eye.X, eye.Y, 1.15f);
    }

    protected override Picture[] Shape => [body, tail, .. wings.Both];

    protected override void Fly(float time)
    {
        // The sweep runs a quarter of a beat ahead of the span, so the wings circle instead of
        // swinging along one line. The span goes from 0.56 to 1.
        wings.Sweep(12 * Geometry.Wave(time + 0.25f / beatHertz, beatHertz), 0.78f + 0.22f * Geometry.Wave(time, beatHertz));
        tail.Rotation = 6 * Geometry.Wave(time, 0.7f);
        tail.Scale = new(1, 1 + 0.15f * Geometry.Wave(time, 1.1f));
        Bob(time);
    }

    protected override void Walk(float time) => Fly(time);

    protected override void Collapse(float seconds)
    {
        float fall = Ease.Out.At(seconds / 0.6f);
        wings.Sweep(42 * fall + 2 * Geometry.Wave(seconds, 0.5f), 1 - 0.25f * fall);
        tail.Rotation = 14 * fall;
    }
}

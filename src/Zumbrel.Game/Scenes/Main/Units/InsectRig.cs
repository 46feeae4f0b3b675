/*
 * Poses an insect's legs and wings for the states that the Rig base runs. The base eases Altitude
 * before each living pose, and Fly and Settle both blend by it, so a change between flying and
 * standing has no jump in the wings. Walk and Rest share Settle, and Collapse plays the fall from
 * the seconds it is given.
 */
namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>A body on six legs under two wings. The legs' picture holds one tripod, and its mirror image is the other.</summary>
sealed class InsectRig : Rig
{
    const float BeatHertz = 14, BeatDegrees = 18, FoldedDegrees = 38;

    readonly Picture body;
    readonly Pair wings, legs;

    public InsectRig(Picture body, Pair wings, Sprite legs, (float X, float Y, float Size) eye, Sprite? gear = null, Pair? load = null)
    {
        (this.body, this.wings, this.legs) = (body, wings, new(legs));
        // The order of adding is the order of drawing: legs, load, body, gear, wings, and the
        // crossed eyes last.
        Figure.Children.Add(this.legs.Both);
        Figure.Children.Add(load?.Both ?? []);
        Figure.Children.Add(body);
        if (gear is not null)
            Figure.Children.Add(Picture.Part(gear));
        Figure.Children.Add(wings.Both);
        EyesAt(eye.X, eye.Y, eye.Size);
    }

    protected override Picture[] Shape => [body, .. wings.Both];

    /// <summary>Draws a white line round it.</summary>
    public InsectRig WithHalo()
    {
        // The old children are added again behind the halo in the list, so the white shapes lie
        // under the bee and show just as a rim.
        var parts = Children.ToList();
        Children.Add([new Halo([.. Shape, .. legs.Both]), .. parts]);
        return this;
    }

    protected override void Fly(float time)
    {
        float beat = Geometry.Wave(time, BeatHertz);
        // On the ground the wings stay at 38 degrees, and in full flight they swing 18 either way.
        // Halfway up, at the top of a beat, they stand at 28.
        wings.Sweep(float.Lerp(FoldedDegrees, BeatDegrees * beat, Altitude), 0.9f + 0.1f * beat);
        legs.Sweep(0, 1 - 0.15f * Altitude);
        Bob(time);
    }

    protected override void Walk(float time)
    {
        float stride = Geometry.Wave(time, 4.5f);
        (legs.Left.X, legs.Right.X) = (0.08f * stride, -0.08f * stride);
        Figure.Rotation = 2.5f * stride;
        Settle(flutter: 2 * stride);
    }

    protected override void Rest(float time)
    {
        // Now and then it shivers its wings.
        Settle(flutter: Geometry.Wave(time, 0.25f) > 0.93f ? 9 * Geometry.Wave(time, 9) : 0);
        // Settle sets the scale afresh in each pose, so this breathing multiplies the squash
        // without building up.
        Figure.Scale *= 1 + 0.015f * Geometry.Wave(time, 0.6f);
    }

    protected override void Collapse(float seconds)
    {
        float fall = Ease.Out.At(seconds / 0.6f);
        wings.Sweep(60 * fall, 1 - 0.25f * fall);
        // The twitch of the legs dies away: its 0.06 has shrunk to 0.006 after three seconds.
        legs.Sweep(0, 1 - 0.2f * fall + 0.06f * Geometry.Wave(seconds, 7) / (1 + seconds * seconds));
        Figure.Zoom = 1 - 0.12f * fall;
    }

    /// <summary>Folds the wings and squashes as it touches down.</summary>
    void Settle(float flutter)
    {
        // Nothing at either end and 0.12 at half height, where the scale is 0.88 by 1.12.
        float squash = 0.12f * MathF.Sin(MathF.PI * Altitude);
        wings.Sweep(FoldedDegrees * (1 - Altitude) + flutter, 0.92f);
        Figure.Scale = new(1 - squash, 1 + squash);
    }
}

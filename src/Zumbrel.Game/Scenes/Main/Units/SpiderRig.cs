/*
 * Poses a spider from a body and four pairs of legs, ordered from front to back. Flying is posed
 * as walking, so Altitude does not change its legs.
 */
using static Zumbrel.Game.Art.Units.CrabSpider;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The crab spider, which scuttles, and waits with its forelegs held open.</summary>
sealed class SpiderRig : Rig
{
    readonly Picture body = Picture.Part(Body);
    readonly Pair[] legs = [new(ForeLeg), new(SecondLeg), new(ThirdLeg), new(HindLeg)];

    public SpiderRig()
    {
        Figure.Children.Add(Shape);
        EyesAt(53, 12, 1.15f);
    }

    /// <summary>
    /// The body comes last, so it covers the leg roots. The constructor adds the parts in this same
    /// order.
    /// </summary>
    protected override Picture[] Shape => [.. legs.SelectMany(pair => pair.Both), body];

    protected override void Fly(float time) => Walk(time);

    protected override void Walk(float time)
    {
        float stride = Geometry.Wave(time, 3.2f);
        // Neighbouring pairs turn opposite ways: at full stride the first and third stand at 10
        // degrees, the second and fourth at -10.
        for (int i = 0; i < legs.Length; i++)
            legs[i].Stride((i % 2 == 0 ? 10 : -10) * stride);
        body.Rotation = 2 * stride;
    }

    protected override void Rest(float time)
    {
        base.Rest(time);
        legs[0].Sweep(8 + 6 * Geometry.Wave(time, 0.5f));
        legs[1].Sweep(4 + 4 * Geometry.Wave(time - 0.2f, 0.5f));
    }

    protected override void Collapse(float seconds)
    {
        float curl = Ease.Out.At(seconds / 0.6f);
        // The pairs end at -13.5, -4.5, 4.5 and 13.5 degrees, so the front legs go forward and the
        // hind legs back. Adding i keeps their trembling out of step.
        for (int i = 0; i < legs.Length; i++)
            legs[i].Sweep((i - 1.5f) * 9 * curl + 2 * Geometry.Wave(seconds + i, 0.8f), 1 - 0.3f * curl);
    }
}

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The animated body of a field unit, seen from above and facing right. Its states are "dead", "fly" and "walk".</summary>
abstract class Rig : SceneObject
{
    const float ClimbSeconds = 0.25f;

    readonly SceneObject crossedEyes = new() { Zoom = 0 };
    float phase;

    protected Rig() : base("body")
    {
        Animator = new()
        {
            States = { ["dead"] = Faint, ["fly"] = _ => Fly(Time), ["walk"] = _ => Walk(Time) },
            Idle = _ => Rest(Time),
        };
        Children.Add(Figure);
        Behaviours.Add(Animator);
        Behaviours.Add(new Hooks { Enabled = _ => Appear(), Update = (_, _) => Climb() });
    }

    public Animator Animator { get; }

    /// <summary>From 0 on the ground to 1 in full flight.</summary>
    public float Altitude { get; private set; }

    /// <summary>Holds the parts, and bobs and sways as a whole.</summary>
    protected SceneObject Figure { get; } = new();

    /// <summary>The parts that make its shape, for a shadow or a halo.</summary>
    protected abstract Picture[] Shape { get; }

    /// <summary>Each rig keeps its own time, so that a swarm never beats in step.</summary>
    float Time => (float)(Scene.Runtime.Clock.Game % 3600) + phase;

    float WantedAltitude => Animator["fly"] && !Animator["dead"] ? 1 : 0;

    /// <summary>Gives it a shadow that lies close while it walks and falls away as it takes off.</summary>
    public Rig WithShadow(Vector2? inFlight = null)
    {
        Children.Add(new FlightShadow(this, Shape, inFlight ?? FlightShadow.Low));
        return this;
    }

    protected abstract void Fly(float time);

    protected abstract void Walk(float time);

    protected virtual void Rest(float time) => Figure.Scale = new(1 + 0.015f * Geometry.Wave(time, 0.6f), 1);

    protected abstract void Collapse(float seconds);

    /// <summary>Says where its left eye is, in art units. Call it after adding the parts: the crosses go over them.</summary>
    protected void EyesAt(float x, float y, float size = 1)
    {
        foreach (int side in (int[])[1, -1])
        {
            var place = new Vector2(x, side * y) / Sprite.PerWorldUnit;
            crossedEyes.Children.Add(new Picture(Art.Units.Effects.CrossedEye) { Position = place, Zoom = size });
        }

        Figure.Children.Add(crossedEyes);
    }

    protected void Bob(float time) => Figure.Position = new Vector2(Geometry.Wave(time, 0.55f), Geometry.Wave(time, 0.83f)) * 0.055f;

    void Faint(float seconds)
    {
        crossedEyes.Zoom = 1;
        Collapse(seconds);
    }

    void Appear()
    {
        phase = Scene.Runtime.CosmeticDice.Between(0, 10);
        (Altitude, Alpha, Flash) = (WantedAltitude, 1, default);
    }

    void Climb()
    {
        float step = Scene.Runtime.Clock.Delta / ClimbSeconds;
        Altitude += Math.Clamp(WantedAltitude - Altitude, -step, step);
    }
}

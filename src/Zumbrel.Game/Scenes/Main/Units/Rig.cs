namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>
/// The animated body of a field unit, seen from above and facing right. Its states are "dead", "fly" and "walk", and "fight" over any of them.
/// </summary>
abstract class Rig : SceneObject
{
    const float ShiftSeconds = 0.25f;

    readonly SceneObject crossedEyes = new() { Zoom = 0 }, stance = new();
    float phase, flank, engagement;
    double followed;

    protected Rig() : base("body")
    {
        Animator = new()
        {
            States = { ["dead"] = Faint, ["fly"] = Posing(Fly), ["walk"] = Posing(Walk) },
            Idle = Posing(Rest),
            Reach = FlightShadow.WidestUnit,
        };
        stance.Children.Add(Figure);
        Children.Add(stance);
        Behaviours.Add(Animator);
        Behaviours.Add(new Hooks { Enabled = _ => Appear() });
    }

    public Animator Animator { get; }

    /// <summary>From 0 on the ground to 1 in full flight.</summary>
    public float Altitude { get; private set; }

    /// <summary>The most degrees by which it swings round its foe in a fight, so that a pack on one spot can be told apart.</summary>
    public float Flanking { get; init; }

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
        var shadow = new FlightShadow(this, Shape, inFlight ?? FlightShadow.Low);
        Children.Add(shadow);
        Animator.Reach = shadow.Reach;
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

    Pose Posing(Action<float> pose) => _ =>
    {
        Follow();
        pose(Time);
        Spar(Time);
    };

    /// <summary>Bodies are longer than their colliders: a fighter rears back from its foe, and darts at it once a second.</summary>
    void Spar(float time)
    {
        float lean = Ease.InOut.At(engagement), jab = MathF.Pow(Math.Max(0, Geometry.Wave(time, 1)), 6);
        stance.Rotation = flank * lean;
        stance.Position = Vector2.UnitX - Geometry.Heading(stance.Rotation) * (1 + lean * (0.7f - 0.6f * jab));
    }

    void Faint(float seconds)
    {
        Follow();
        crossedEyes.Zoom = 1;
        Collapse(seconds);
    }

    void Appear()
    {
        phase = Scene.Runtime.CosmeticDice.Between(0, 10);
        flank = Scene.Runtime.CosmeticDice.Between(-Flanking, Flanking);
        (Altitude, engagement, Alpha, Flash, followed) = (WantedAltitude, 0, 1, default, Scene.Runtime.Clock.Game);
    }

    /// <summary>
    /// Eases its height and its lean towards what its states want, over the game time since it last did: it does so as it poses,
    /// so a rig out of sight catches up when it comes back into it.
    /// </summary>
    void Follow()
    {
        var clock = Scene.Runtime.Clock;
        float step = (float)(clock.Game - followed) / ShiftSeconds;
        followed = clock.Game;
        Altitude += Math.Clamp(WantedAltitude - Altitude, -step, step);
        engagement = Math.Clamp(engagement + (Animator["fight"] ? step : -step), 0, 1);
    }
}

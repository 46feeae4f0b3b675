using System.Runtime.InteropServices;

namespace Zumbrel.Engine.Drawing;

/// <summary>The bounds of a random value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Dice dice) => dice.Between(Min, Max);
}

/// <summary>Throws particles along its own x axis each time it is activated. Once thrown they stay behind when it moves on.</summary>
public sealed class ParticleEmitter : SceneObject
{
    readonly List<Particle> particles = [];
    double elapsed;
    int thrown;

    public ParticleEmitter(params IReadOnlyList<Sprite> sprites)
    {
        Sprites = sprites;
        Behaviours.Add(new Hooks { Enabled = _ => Replay(), Disabled = _ => particles.Clear(), Update = (_, _) => Advance() });
    }

    /// <summary>Each particle shows one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>The particles of one burst, spread evenly over <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Seconds of game time; 0 throws them all at once.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>Where particles are born, in its own coordinates.</summary>
    public Rect Area { get; init; }

    /// <summary>Degrees from its heading.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; } = 1;
    public Spread Lifetime { get; init; } = 1;

    /// <summary>Times the sprite's own size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Times a particle's size at birth, at the end of its life.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Degrees a second. A particle starts out turned along its flight.</summary>
    public Spread Spin { get; init; }

    /// <summary>Particles start out upright rather than turned along their flight.</summary>
    public bool Upright { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of a life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public Shading Shading { get; init; }

    /// <summary>The objects whose colliders stop a particle and hear of it; unset, none.</summary>
    public Predicate<SceneObject>? Hits { get; init; }

    public float HitRadius { get; init; } = 0.1f;

    /// <summary>Begins a new burst, as activation does.</summary>
    public void Replay() => (elapsed, thrown) = (0, 0);

    protected internal override void Draw(Painter painter)
    {
        if (particles.Count == 0 || !Matrix3x2.Invert(ToWorld, out var toLocal))
            return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Lifetime;
            float alpha = Math.Min(age < Fade.In ? age / Fade.In : 1, 1 - age < Fade.Out ? (1 - age) / Fade.Out : 1);
            var axis = Geometry.Heading(particle.Rotation) * particle.Size * float.Lerp(1, EndSize, age);
            var placing = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            painter.Stamp(particle.Sprite, placing * toLocal, Color.White.Fade(alpha), Shading);
        }
    }

    void Advance()
    {
        float delta = Scene.Runtime.Clock.Delta;
        elapsed += delta;
        int due = Duration > 0 ? (int)Math.Ceiling(Count * elapsed / Duration) : Count;
        for (; thrown < (Loop ? due : Math.Min(due, Count)); thrown++)
            Throw();

        // A hit may deactivate this emitter, which empties the list.
        for (int i = particles.Count - 1; i >= 0 && IsLive; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            particle.Age += delta;
            particle.Velocity += (particle.Pull - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            var victim = Hits is null ? null : Scene.Contacts.Probe(particle.Position, HitRadius, Hits, placeAnew: false);
            if (victim is not null || particle.Age >= particle.Lifetime)
                particles.RemoveAt(i);
            if (victim is not null)
                Scene.Contacts.Tell(victim, this, static call => call.Listener.OnParticleHit(call.Other));
        }
    }

    void Throw()
    {
        var dice = Hits is null ? Scene.Runtime.CosmeticDice : Scene.Runtime.Dice;
        var toWorld = ToWorld;
        float scale = toWorld.Magnification();
        var heading = Vector2.TransformNormal(Geometry.Heading(Direction.Draw(dice)), toWorld);
        particles.Add(new()
        {
            Sprite = dice.Pick(Sprites),
            Position = Vector2.Transform(dice.Inside(Area), toWorld),
            Velocity = heading * Speed.Draw(dice),
            Pull = Gravity * scale,
            Rotation = Upright ? 0 : heading.Angle(),
            Spin = Spin.Draw(dice),
            Size = Size.Draw(dice) * scale,
            Lifetime = Lifetime.Draw(dice),
        });
    }

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity, Pull;
        public float Rotation, Spin, Size, Age, Lifetime;
    }
}

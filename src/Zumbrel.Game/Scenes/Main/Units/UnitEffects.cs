/*
 * Builds the effects that other code places and switches on by making them active. Fight and
 * Drowning run looping particle emitters, while Burst sets off emitters that do not loop, at a
 * fixed place. Paralysis has no particles: an Animator moves its pictures through the local
 * function Circle. Each call builds a new object, so every unit can switch its own.
 */
using static Zumbrel.Game.Art.Units.Effects;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>What shows on a unit while something happens to it. Each starts hidden and plays for as long as it is active.</summary>
static class UnitEffects
{
    /// <summary>Blows, dust and flying stars, just ahead of the unit's head.</summary>
    public static SceneObject Fight(float reach = 0.55f) => new("bloodsheet")
    {
        Active = false,
        X = reach,
        Layer = WorldLayer.Effects,
        Children =
        {
            new ParticleEmitter(Puff)
            {
                // All three emitters loop, so the fight goes on until the object is made inactive.
                Loop = true,
                Count = 4,
                Duration = 1,
                Speed = (1.2f, 2),
                Lifetime = 0.45f,
                Size = (0.4f, 0.7f),
                EndSize = 1.5f,
            },
            new ParticleEmitter(Impact)
            {
                Loop = true,
                Count = 2,
                Duration = 1,
                Area = Rect.Around(Vector2.Zero, new(0.4f, 0.7f)),
                Speed = 0,
                Lifetime = 0.2f,
                Size = (0.35f, 0.5f),
                EndSize = 1.8f,
            },
            new ParticleEmitter(Star)
            {
                Loop = true,
                Count = 3,
                Duration = 1,
                Speed = (2.5f, 4),
                Drag = 3,
                Lifetime = 0.5f,
                Size = (0.4f, 0.7f),
                Spin = 400,
            },
        },
    };

    /// <summary>Stars that circle a stunned unit under a bolt. They stay upright however it lies.</summary>
    public static SceneObject Paralysis(float radius = 0.8f)
    {
        // Circle spaces these 120 degrees apart, which fits exactly three.
        Picture[] stars = [new(Star), new(Star), new(Star)];
        var bolt = new Picture(Bolt) { Y = radius * 0.75f };
        // The ring is an object of its own so that it can be turned back against the unit while
        // the effect itself stays fixed to it.
        var ring = new SceneObject { Children = { stars, bolt } };
        var effect = new SceneObject("paraicon") { Active = false, Layer = WorldLayer.Effects, Children = { ring } };
        // With no named states, the Animator has just this idle pose to play.
        effect.Behaviours.Add(new Animator { Idle = Circle });
        return effect;

        // Places everything from the seconds alone and keeps no state between calls, so a skipped
        // pose does no harm.
        void Circle(float seconds)
        {
            // Cancels the turn of the direct parent: under a unit at 90 degrees the ring is set to
            // -90. The effect must therefore be a child of the object that turns, and must have a
            // parent before it is posed.
            ring.Rotation = -effect.Parent!.Rotation;
            // The bolt springs up in the first quarter of a second, then pulses between 0.77 and
            // 0.93 of its size.
            bolt.Zoom = Ease.OutBack.At(seconds / 0.25f) * (0.85f + 0.08f * Geometry.Wave(seconds, 3));
            for (int i = 0; i < stars.Length; i++)
            {
                // At 240 degrees a second, a star goes round in 1.5 seconds.
                var heading = Geometry.Heading(seconds * 240 + i * 120);
                // The circle is flattened to look tilted. With a radius of 0.8 a star moves 0.8 to
                // either side but between 0.04 and 0.68 in height, and its zoom falls from 1 at
                // the bottom to 0.6 at the top, as if it were farther away.
                stars[i].Position = new Vector2(heading.X, 0.45f + 0.4f * heading.Y) * radius;
                (stars[i].Zoom, stars[i].Rotation) = (0.8f - 0.2f * heading.Y, seconds * 180);
            }
        }
    }

    /// <summary>One great cloud of dust and stars, left where something large has vanished.</summary>
    public static SceneObject Burst(Vector2 place) => new("burst")
    {
        Active = false,
        Position = place,
        Layer = WorldLayer.Effects,
        Children =
        {
            new ParticleEmitter(Puff) { Count = 22, Speed = (2, 9), Drag = 3, Lifetime = (0.7f, 1.3f), Size = (1.4f, 2.4f), EndSize = 1.5f },
            new ParticleEmitter(Impact) { Count = 1, Speed = 0, Lifetime = 0.3f, Size = 2, EndSize = 2 },
            new ParticleEmitter(Star) { Count = 18, Speed = (6, 14), Drag = 2.5f, Lifetime = (0.8f, 1.4f), Size = (0.8f, 1.5f), Spin = 300 },
        },
    };

    /// <summary>Rings and bubbles on the water where a bee goes under.</summary>
    public static SceneObject Drowning() => new("drownbubble")
    {
        Active = false,
        Layer = WorldLayer.Effects,
        Children =
        {
            new ParticleEmitter(Ripple)
            {
                // A ring lives 1.2 seconds and a round lasts 1, so the last rings are still fading
                // as new ones start.
                Loop = true,
                Count = 2,
                Duration = 1,
                Speed = 0,
                Lifetime = 1.2f,
                Size = 0.4f,
                EndSize = 4,
                Fade = (0.1f, 0.8f),
            },
            new ParticleEmitter(Bubble)
            {
                Loop = true,
                Count = 14,
                Duration = 1,
                Area = Rect.Around(Vector2.Zero, new(1.4f, 1)),
                Direction = (70, 110),
                Speed = (0.6f, 1.6f),
                Lifetime = (0.5f, 1),
                Size = (0.4f, 1),
                EndSize = 1.4f,
                Upright = true,
            },
        },
    };
}

using Zumbrel.Game.Services;

namespace Zumbrel.Game.Scenes;

/// <summary>The logo grows out of the dark, and a gleam runs ahead of the light that sweeps over it.</summary>
static class IntroScene
{
    /// <summary>What the intro fades to, and the sign-in scene out of.</summary>
    internal static readonly Color Dark = Color.Hex(0x2A1208);

    static readonly Color Unlit = Color.Hex(0x8A5530);

    public static void Build(Scene scene)
    {
        var blip = new AudioSource(Sounds.Blip);
        var cover = Cover();
        var shine = Shine();
        var end = new Widget { Position = new(620, 150) };
        var fx = Sparkles(end.Position);
        var logo = new Image(Art.Title.Logo, "logo") { Y = 30, Zoom = 0.3f, Children = { cover, shine, end, fx } };
        var curtain = new Box(Dark) { Stretch = Axes.Both };

        scene.Background = Dark;
        scene.Add(new Canvas
        {
            Children = { new Image(Art.Title.IntroBackdrop), logo, curtain },
            Behaviours =
            {
                blip,
                new IntroAnim { logo = logo, cover = cover, shine = shine, shinefinalpos = end, fx = fx, shadowpanel = curtain, blip = blip },
            },
        });
    }

    /// <summary>A sliding window onto an unlit copy, which itself stays where the logo is.</summary>
    static Widget Cover()
    {
        var shape = new Image(Art.Title.Logo) { Color = Unlit };
        var cover = new Widget("cover") { Size = shape.Size, ClipsChildren = true, Children = { shape } };
        cover.Behaviours.Add(new Hooks { LateUpdate = () => shape.Position = -cover.Position });
        return cover;
    }

    /// <summary>A star that swells as it sets out, turns as it goes and dies down where it stops.</summary>
    static Image Shine()
    {
        var star = new Image(Art.Title.Gleam, "shine") { Position = new(-700, -20), Zoom = 0 };
        float lastX = star.X;
        star.Behaviours.Add(new Hooks
        {
            LateUpdate = () =>
            {
                star.Zoom = float.Lerp(star.Zoom, star.X == lastX ? 0 : 1.4f, 0.12f);
                star.Rotation -= 2;
                lastX = star.X;
            },
        });
        return star;
    }

    static SceneObject Sparkles(Vector2 burstAt) => new("fx")
    {
        Active = false,
        Zoom = Sprite.PerWorldUnit,
        Children =
        {
            new ParticleEmitter(Art.Title.Sparkle)
            {
                Position = burstAt / Sprite.PerWorldUnit,
                Count = 40,
                Speed = (3, 13),
                Drag = 2.2f,
                Gravity = new(0, -3),
                Lifetime = (0.9f, 1.7f),
                Size = (0.5f, 1.3f),
                EndSize = 0.3f,
                Spin = (-120, 120),
            },
            new ParticleEmitter(Art.Title.Sparkle)
            {
                Area = Rect.Around(new(0, -0.5f), new(19, 6)),
                Count = 36,
                Duration = 3,
                Speed = (0.1f, 0.4f),
                Lifetime = (0.6f, 1),
                Size = (0.6f, 1.4f),
                Upright = true,
                Fade = (0.4f, 0.5f),
            },
        },
    };
}

using Zumbrel.Game.Battle.Stage;
using static Zumbrel.Game.Art.Battle.Stage;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The scenery of a battle, and the order in which what happens on it is drawn.</summary>
static class BattleStage
{
    public const int UnitLayer = 10, EffectLayer = 20, LabelLayer = 30;

    /// <summary>The height of the leaves on which the units stand and cast their shadows.</summary>
    public const float Floor = -2.9f;

    public static readonly StageSpot Left = new(new(-24, 0), new(-7, 0)), Right = new(new(24, 0), new(7, 0));

    public static SceneObject Build() => new("stage")
    {
        Children =
        {
            new Picture(Backdrop) { Zoom = 3.02f },
            new ParticleEmitter(Mote)
            {
                Count = 2, Duration = 1, Loop = true, Area = new(-17, -3, 17, 6), Direction = (50, 130), Speed = (0.15f, 0.45f),
                Lifetime = (5, 8), Size = (0.6f, 1.4f), Fade = (0.3f, 0.4f),
            },
            Half(1),
            Half(-1),
            new Picture(Toadstools) { Position = new(0.3f, -4) },
        },
    };

    static SceneObject Half(float facing) => new()
    {
        Scale = new(facing, 1),
        Children =
        {
            new Picture(Branch) { Position = new(0.02f, -4.7f), Scale = new(-1.004f, 1) },
            new Picture(Moss) { Position = new(-15.6f, -4.9f) },
            new Picture(Leaf) { Position = new(-6.9f, Floor) },
        },
    };
}

using static Zumbrel.Game.Art.Skins;

namespace Zumbrel.Game.Scenes;

/// <summary>The seven bee skins by skin number. A rig names its pictures after the slots, and a skin dresses it.</summary>
static class Skins
{
    public const string Body = "skin-body", Wing = "skin-wing", Queen = "skin-queen", QueenWing = "skin-queen-wing";

    /// <summary>The whole bee in one picture.</summary>
    public const string Preview = "skin-preview";

    public static IReadOnlyList<SpriteLibrary> All { get; } =
    [
        Skin(Classic.Body, Classic.Wing, Classic.Queen, Classic.QueenWing, Classic.Preview),
        Skin(Ladybird.Body, Ladybird.Wing, Ladybird.Queen, Ladybird.QueenWing, Ladybird.Preview),
        Skin(Monarch.Body, Monarch.Wing, Monarch.Queen, Monarch.QueenWing, Monarch.Preview),
        Skin(Panda.Body, Panda.Wing, Panda.Queen, Panda.QueenWing, Panda.Preview),
        Skin(Galaxy.Body, Galaxy.Wing, Galaxy.Queen, Galaxy.QueenWing, Galaxy.Preview),
        Skin(Clockwork.Body, Clockwork.Wing, Clockwork.Queen, Clockwork.QueenWing, Clockwork.Preview),
        Skin(Holiday.Body, Holiday.Wing, Holiday.Queen, Holiday.QueenWing, Holiday.Preview),
    ];

    static SpriteLibrary Skin(Sprite body, Sprite wing, Sprite queen, Sprite queenWing, Sprite preview) =>
        new(new Dictionary<string, Sprite>
        {
            [Body] = body,
            [Wing] = wing,
            [Queen] = queen,
            [QueenWing] = queenWing,
            [Preview] = preview,
        });
}

using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

public static class MoveIcons
{
    // WIRE MoveIcons: the 36 pictures of content/art/moves, by type and number
    static readonly Sprite[] Icons = [Art.Icons.Shield, Art.Icons.Sting, Art.Icons.Gust, Art.Icons.Bolt, Art.Icons.Poison, Art.Icons.Star];

    /// <summary>The icon of move <paramref name="num"/>, 1 to 6.</summary>
    public static Sprite Of(CreatureType type, int num) => Icons[num - 1];
}

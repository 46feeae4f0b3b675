using Zumbrel.Engine.Physics;

namespace Zumbrel.Game.Field;

/// <summary>
/// The kinds of the map's colliders, as far as their contacts go. A unit acts only on the doors of the nests and on its target, and a
/// target is always of the other side: the guards hunt the enemies and the red queen, and the enemies hunt the player's bees, her own
/// among them. So a unit notices the doors and the other side. Surfaces, doors, the queen and the blue bees act on no contact and
/// notice nothing; the player's bee notices everything.
/// </summary>
public static class ContactKinds
{
    public const uint None = 0, Door = 2, Friend = 4, Foe = 8;

    /// <summary>The body of one of the player's units.</summary>
    public static CircleCollider Friendly(float radius) => new(radius) { Senses = true, Kind = Friend, Notices = Door | Foe };

    /// <summary>The body of an enemy.</summary>
    public static CircleCollider Hostile(float radius) => new(radius) { Senses = true, Kind = Foe, Notices = Door | Friend };
}

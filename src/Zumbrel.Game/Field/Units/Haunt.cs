namespace Zumbrel.Game.Field.Units;

/// <summary>Where a wild creature goes when it has no prey, and how far it goes for prey.</summary>
public interface IHaunt
{
    bool IsAirborne { get; }

    /// <summary>The squared distance within which the creature notices prey.</summary>
    float SightSquared { get; }

    /// <summary>Starts afresh from where the creature appears.</summary>
    void Settle(Vector2 place);

    /// <summary>The creature was brought down here, and may get up again.</summary>
    void NoteDefeat(Vector2 place);

    Vector2 NextStop(Dice dice);

    /// <summary>Whether a chase may go on from a place.</summary>
    bool Holds(Vector2 place);
}

/// <summary>The air round the place where a flying creature appeared or last fell.</summary>
/// <param name="rangomove">How far it roams along each axis.</param>
public sealed class OpenAir(float rangomove) : IHaunt
{
    Vector2 origPosition;

    public bool IsAirborne => true;
    public float SightSquared => 35;

    public void Settle(Vector2 place) => origPosition = place;

    public void NoteDefeat(Vector2 place) => origPosition = place;

    public Vector2 NextStop(Dice dice) => dice.Inside(Rect.Around(origPosition, new(2 * rangomove)));

    public bool Holds(Vector2 place) => true;
}

/// <summary>The branches of the crab spider's tree, which it does not leave for any prey.</summary>
/// <param name="wp">The eight waypoints.</param>
public sealed class Branches(IReadOnlyList<Vector2> wp) : IHaunt
{
    /// <summary>The waypoint at which the spider appears.</summary>
    public const int Fork = 4;

    const float LeashSquared = 10;

    static readonly int[][] Neighbours = [[1], [0, 2, 4], [1, 3], [2], [1, 5], [4, 6, 7], [5], [5]];

    /// <summary>The waypoint that the spider is heading for or standing at.</summary>
    int wpindex;

    public bool IsAirborne => false;
    public float SightSquared => 25;

    public void Settle(Vector2 place) => wpindex = Fork;

    public void NoteDefeat(Vector2 place) { }

    public Vector2 NextStop(Dice dice) => wp[wpindex = dice.Pick(Neighbours[wpindex])];

    public bool Holds(Vector2 place) => Vector2.DistanceSquared(place, wp[wpindex]) <= LeashSquared;
}

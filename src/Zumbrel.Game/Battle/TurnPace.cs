namespace Zumbrel.Game.Battle;

/// <summary>The real seconds for which a turn rests after one side's part, so that banners, bars and effects can play out.</summary>
/// <param name="Idle">Its unit has fallen or was switched in.</param>
readonly record struct TurnPace(float Idle, float Stunned, float AfterHit, float AfterDebuff, float AfterBuff)
{
    public static TurnPace Of(bool player, bool first, bool live) => (player, first) switch
    {
        (true, true) => new(0, 2, 0, 3, 1.2f),
        (true, false) => new(1, 3, 1, 4, 0),
        (false, true) => new(0, 1, 0, 1, 0.2f),
        _ => live ? new(3, 3, 1, 2, 1.2f) : new(1, 3, 1, 2, 1.2f),
    };
}

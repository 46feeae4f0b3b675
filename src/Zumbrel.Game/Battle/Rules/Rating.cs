namespace Zumbrel.Game.Battle.Rules;

public static class Rating
{
    const int SmallestChange = 5, LargestChange = 30;

    /// <summary>The change of the player's rating, doubled in a live battle. The opponent's change is its negative.</summary>
    public static int GetElo(bool win, bool offpvp, int rating, int opponentRating)
    {
        float gap = win ? opponentRating - rating : rating - opponentRating;
        float surprise = 1 - 1 / (MathF.Pow(10, gap / 400) + 1);
        int change = Math.Clamp(UnitStats.Round(LargestChange * surprise), SmallestChange, LargestChange);
        return (win ? change : -change) * (offpvp ? 1 : 2);
    }
}

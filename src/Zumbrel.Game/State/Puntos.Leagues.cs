namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The rating at which bronze, silver, gold, platinum and diamond start.</summary>
    public const int brostart = 1001, silstart = 2500, golstart = 4000, plastart = 8000, diastart = 15000;

    /// <summary>The hours for which a beaten defender is shielded: below gold, and in the three highest leagues.</summary>
    public const int shielddefault = 4, shieldgold = 3, shieldplat = 2, shielddia = 1;

    /// <summary>The propolis paid for a win, from unranked up to diamond.</summary>
    public const int proprewunr = 3, proprewbro = 10, proprewsil = 12, proprewgol = 15, proprewpla = 20, proprewdia = 30;

    /// <summary>The honey, nectar and pollen paid for a win, from unranked up to diamond.</summary>
    public const int resrewunr = 5, resrewbro = 10, resrewsil = 50, resrewgol = 100, resrewpla = 250, resrewdia = 500;

    /// <summary>The lowest rating ever stored.</summary>
    public const int minrank = 700;

    /// <summary>The highest rating ever stored, a remote switch.</summary>
    public int maxrank = 50000;

    public static League LeagueOf(int rating) => rating switch
    {
        >= diastart => League.Diamond,
        >= plastart => League.Platinum,
        >= golstart => League.Gold,
        >= silstart => League.Silver,
        >= brostart => League.Bronze,
        _ => League.Unranked,
    };

    public static LeagueTerms TermsOf(League league) => league switch
    {
        League.Diamond => new(shielddia, proprewdia, resrewdia),
        League.Platinum => new(shieldplat, proprewpla, resrewpla),
        League.Gold => new(shieldgold, proprewgol, resrewgol),
        League.Silver => new(shielddefault, proprewsil, resrewsil),
        League.Bronze => new(shielddefault, proprewbro, resrewbro),
        _ => new(shielddefault, proprewunr, resrewunr),
    };

    /// <summary>A rating within the bounds in which it is stored. The lower bound wins if the operator sets the upper below it.</summary>
    public int ClampRating(int rating) => Math.Max(minrank, Math.Min(rating, maxrank));
}

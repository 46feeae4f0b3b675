using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The player's rating and league, on the HUD and on the battle panel.</summary>
public sealed class LeagueDisplay
{
    /// <summary>The rating, on the HUD and on the battle panel.</summary>
    public required Label elotx, belotx;

    /// <summary>The league's badge, likewise.</summary>
    public required Image eloimg, beloimg;

    /// <summary>The league's name, and the propolis and the resources that a win pays in it.</summary>
    public required Label ranktx, brewtx, brsrewtx;

    public void Show(int rating, Lang lang)
    {
        var league = Puntos.LeagueOf(rating);
        var terms = Puntos.TermsOf(league);
        elotx.Text = belotx.Text = rating.ToText();
        eloimg.Sprite = beloimg.Sprite = league.Badge();
        (brewtx.Text, brsrewtx.Text) = (terms.Propolis.ToText(), terms.Resources.ToText());
        ranktx.Text = league switch
        {
            League.Diamond => lang.diamond,
            League.Platinum => lang.platinum,
            League.Gold => lang.gold,
            League.Silver => lang.silver,
            League.Bronze => lang.bronze,
            _ => "",
        };
    }
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>Who plays a side, and what they are doing.</summary>
public sealed class PlayerTag
{
    public required Label Name { get; init; }

    public required Label Rating { get; init; }

    public required Image Badge { get; init; }

    public required Label Status { get; init; }

    public required Image ChosenMove { get; init; }

    /// <summary>Without a rating the badge is the unranked one.</summary>
    public void Show(string name, int? rating)
    {
        Name.Text = name;
        Rating.Text = rating?.ToText() ?? "";
        Badge.Sprite = Puntos.LeagueOf(rating ?? Puntos.StartRating).Badge();
    }

    public void ShowStatus(string text, Sprite? chosenMove) =>
        (Status.Text, ChosenMove.Sprite, ChosenMove.Active) = (text, chosenMove, chosenMove is not null);
}

using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The window of a victory or of a defeat.</summary>
public sealed record ResultPanel(Widget Window, Label Reason, Label RatingChange)
{
    public void Open(string reason, int ratingChange)
    {
        Reason.Text = reason;
        RatingChange.Text = (ratingChange > 0 ? "+" : "") + ratingChange.ToText();
        Window.Active = true;
    }
}

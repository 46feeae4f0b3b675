using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>A counter on the HUD. Its cap shows once a chamber has reached the level that gives it one.</summary>
/// <param name="Level">The fill of a little bar; the bar is its parent.</param>
public sealed record Gauge(Counter Counter, Chamber Chamber, int FromLevel, Label Text, Image Level)
{
    public void Show(Puntos puntos)
    {
        int amount = puntos[Counter], cap = puntos.Cap(Counter);
        bool capped = puntos.Level(Chamber) >= FromLevel;
        Text.Text = capped ? $"{amount.ToText()}<color={Palette.Sand}>/{cap.ToText()}</color>" : amount.ToText();
        Level.Fill = capped ? (float)amount / cap : 0;
        Level.Parent!.Active = capped;
    }
}

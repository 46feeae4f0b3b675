namespace Zumbrel.Game.Battle;

public static class CardSpacing
{
    /// <summary>How far apart cards in a row stand: a share of the screen's width that is smaller on wider screens.</summary>
    public static float Of(Screen screen) => screen.Size.X / (screen.Size.X / Screen.Height) switch { > 2.2f => 14, > 2 => 13, _ => 11 };
}

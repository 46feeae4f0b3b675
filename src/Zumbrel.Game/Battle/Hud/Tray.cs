namespace Zumbrel.Game.Battle.Hud;

/// <summary>A shelf of cards that slides up from the screen's lower edge.</summary>
public abstract class Tray : GameBehaviour
{
    const float Lowered = -280, SlideTime = 0.5f;

    public required Widget Shelf { get; init; }

    public bool IsUp { get; private set; }

    /// <summary>Up and come to rest, so that a card is where the player sees it.</summary>
    public bool IsRaised => IsUp && Shelf.Y == 0;

    protected override void OnCreate() => (Shelf.Y, Shelf.Active) = (Lowered, false);

    protected void SlideUp()
    {
        (IsUp, Shelf.Active) = (true, true);
        Shelf.MoveTo(Shelf.Position with { Y = 0 }, SlideTime, Ease.Out).Then(() => Shelf.Y = 0);
    }

    protected void SlideDown()
    {
        if (IsUp)
            Shelf.MoveTo(Shelf.Position with { Y = Lowered }, SlideTime, Ease.InOut).Then(() => Shelf.Active = false);
        IsUp = false;
    }
}

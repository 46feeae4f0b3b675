namespace Zumbrel.Game.Battle.Hud;

/// <summary>A ribbon that sweeps in from one side, drifts across the middle and sweeps out.</summary>
public sealed class Banner : GameBehaviour
{
    /// <summary>Distances from the middle of the screen.</summary>
    const float Outside = 1740, Drift = 16;

    const float Sweep = 0.5f, Reading = 0.8f;

    bool showingstatic;

    public required Image Ribbon { get; init; }

    public required Label Text { get; init; }

    /// <summary>Brings a notice in, to stay until it is closed.</summary>
    public void ShowStatic(string tx)
    {
        showingstatic = true;
        Open(tx, Art.Battle.Ribbons.Notice, direction: 1);
        Slide(-Drift, 1, Ease.Out).Then(() => Slide(Drift, 5, Ease.Linear));
    }

    public void CloseStatic()
    {
        if (showingstatic)
            Close(direction: 1, 0.7f);
        showingstatic = false;
    }

    /// <summary>Carries a move's name across, from its mover's side. The move is due when this ends.</summary>
    public IEnumerator<Wait> ShowAtkStatic(string tx, bool self)
    {
        int direction = self ? 1 : -1;
        Open(tx, self ? Art.Battle.Ribbons.Player : Art.Battle.Ribbons.Opponent, direction);
        Slide(-Drift * direction, Sweep, Ease.Out)
            .Then(() => Slide(Drift * direction, Reading, Ease.Linear).Then(() => Close(direction, Sweep)));
        yield return Wait.RealSeconds(Sweep + Reading + Sweep);
    }

    void Open(string text, Sprite ribbon, int direction)
    {
        (Text.Text, Ribbon.Sprite, Ribbon.X, Ribbon.Active) = (text, ribbon, -Outside * direction, true);
        Scene.Get<BattleSounds>().Woosh();
    }

    void Close(int direction, float seconds) => Slide(Outside * direction, seconds, Ease.In).Then(() => Ribbon.Active = false);

    Tween Slide(float x, float seconds, Ease ease) => Ribbon.MoveTo(Ribbon.Position with { X = x }, seconds, ease).InRealTime();
}

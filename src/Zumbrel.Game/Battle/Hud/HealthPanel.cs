/*
 * Presents one unit's health and animates its loss. Show takes the unit's figures over at once,
 * while DmgBar starts a Drain that lowers the shown figure step by step, with Refresh redrawing
 * bar and text after each. While a drain runs, the shown figure lags behind the health it is
 * heading for.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The name, level and health bar of a side's unit.</summary>
public sealed class HealthPanel : GameBehaviour
{
    const float DrainSteps = 40, DrainInterval = 0.02f;

    int shown, full;
    Sequence? draining;

    public required Widget Plate { get; init; }

    public required Image Portrait { get; init; }

    public required Label Name { get; init; }

    public required Label Level { get; init; }

    public required Label Amount { get; init; }

    public required Image Bar { get; init; }

    public bool IsDraining => draining is { IsRunning: true };

    public void Show(Creatures unit, int skin)
    {
        (shown, full) = (unit.xp, unit.sap);
        Portrait.Sprite = Portraits.Of(unit.type, skin);
        Name.Text = unit.IsGuards() ? $"{Lang.guards} x{unit.hp.ToText()}" : Lang.NameOf(unit.type);
        Level.Text = unit.lv.ToText();
        Refresh();
        Plate.Active = true;
        Plate.Zoom = 0.85f;
        Plate.ScaleTo(1, 0.22, Ease.OutBack);
        Plate.FadeTo(1, 0.15);
    }

    public void Hide() => Plate.FadeTo(0, 0.5, Ease.In).Then(() => Plate.Active = false);

    /// <summary>Drains the bar to the unit's new health. A later damage takes over from wherever the bar has got to.</summary>
    public void DmgBar(int health, Action emptied)
    {
        draining?.Stop();
        draining = Run(Drain(health, emptied));
    }

    IEnumerator<Wait> Drain(int health, Action emptied)
    {
        // Rounding up keeps the step at 1 or more for any loss and the drain within 40 steps,
        // about 0.8 s. A loss of 100 gives steps of 3 and ends on the 34th, which is cut short to
        // land on the exact health.
        int step = (int)MathF.Ceiling((shown - health) / DrainSteps);
        while (shown > health)
        {
            yield return Wait.Seconds(DrainInterval);
            shown = Math.Max(health, shown - step);
            Refresh();
        }

        if (health == 0)
            emptied();
    }

    void Refresh()
    {
        Bar.Fill = (float)shown / full;
        Amount.Text = $"{shown.ToText()}/{full.ToText()}";
    }
}

using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Stage;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The tile of a figure that a status can raise or lower, with the symbol that takes the colour and an arrow.</summary>
public sealed record FigureIcon(Widget Tile, Image Symbol, Image Arrow);

/// <summary>The row of icons under a health panel.</summary>
public sealed class StatusIcons
{
    public required Widget First { get; init; }

    public required FigureIcon Attack { get; init; }

    public required FigureIcon Defence { get; init; }

    public required FigureIcon Speed { get; init; }

    public required Widget Paralysis { get; init; }

    public required Widget Poison { get; init; }

    public required Widget Burn { get; init; }

    public bool MovesFirst
    {
        get => First.Active;
        set => Toggle(First, value);
    }

    public void Show(Fighter fighter)
    {
        Show(Attack, fighter, StatusId.DamageDown, StatusId.DamageUp);
        Show(Defence, fighter, StatusId.DefenceDown, StatusId.DefenceUp);
        Show(Speed, fighter, StatusId.SpeedDown, raised: null);
        Toggle(Paralysis, fighter.IsStunned);
        Toggle(Poison, fighter.Count(StatusId.Poison) > 0);
        Toggle(Burn, fighter.Count(StatusId.Burn) > 0);
    }

    /// <summary>A figure that is both raised and lowered shows whichever came last.</summary>
    static void Show(FigureIcon icon, Fighter fighter, StatusId lowered, StatusId? raised)
    {
        var last = fighter.Statuses.LastOrDefault(status => status.id == lowered || status.id == raised).id;
        Toggle(icon.Tile, last != StatusId.None);
        (icon.Symbol.Color, icon.Arrow.Sprite) =
            last == lowered ? (HitEffects.Harm, Art.Battle.Effects.ArrowDown) : (HitEffects.Help, Art.Battle.Effects.ArrowUp);
    }

    static void Toggle(Widget icon, bool on)
    {
        if (on && !icon.Active)
        {
            icon.Zoom = 0;
            icon.ScaleTo(1, 0.3, Ease.OutBack);
        }

        icon.Active = on;
    }
}

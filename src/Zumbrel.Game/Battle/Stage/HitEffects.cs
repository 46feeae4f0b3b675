/*
 * Each public method reports one event on a unit: it makes fresh objects through the required
 * factories and places them around the spot's Place. Sparks go straight through Show, while words
 * and numbers go through TxRaise, which lifts them before handing them to Show. Nothing is reused
 * between calls, so effects can overlap.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Stage;

/// <summary>The sparks, sounds and rising labels that tell what has just happened to a unit.</summary>
public sealed class HitEffects : GameBehaviour
{
    public static readonly Color Harm = new(1, 0, 0), Help = new(0, 1, 0);

    const float Lasts = 1.9f, Raise = 2;

    /// <summary>Makes the particles of a status; <see cref="StatusId.None"/> stands for a plain hit.</summary>
    public required Func<StatusId, SceneObject> NewSparks { get; init; }

    /// <summary>Makes a rising word.</summary>
    public required Func<string, Color, SceneObject> NewLabel { get; init; }

    /// <summary>Makes a rising number with a caption, which may be empty.</summary>
    public required Func<string, string, SceneObject> NewNumber { get; init; }

    BattleSounds Sound => Scene.Get<BattleSounds>();

    public void ShowHit(StageSpot spot, Hit hit)
    {
        Sound.Hit();
        Show(NewSparks(StatusId.None), spot.Place);
        TxRaise(NewNumber(hit.Damage.ToText(), hit.Critical ? Lang.critical : ""), spot.Place);
    }

    public void ShowTactic(StageSpot spot, StatusId status)
    {
        // The two raising statuses decide sound, sign and colour together; a status without its
        // own case below is captioned as defence.
        bool buff = status is StatusId.DefenceUp or StatusId.DamageUp;
        string figure = status switch
        {
            StatusId.SpeedDown => Lang.speed,
            StatusId.DamageDown or StatusId.DamageUp => Lang.damage,
            _ => Lang.defense,
        };
        if (buff)
            Sound.Buff();
        else
            Sound.Debuff();
        Show(NewSparks(status), spot.Place);
        TxRaise(buff ? NewLabel("+" + figure, Help) : NewLabel("-" + figure, Harm), spot.Place);
    }

    public void ShowTick(StageSpot spot, StatusId status, int damage, int row)
    {
        // The number stands on the side the unit faces, one row lower for each further tick of the
        // turn. With the lift of 2 from TxRaise, row 0 lands 1.4 above Place and row 1 lands 0.8
        // below it; the caption sits 1 under its number.
        var place = spot.Place + new Vector2(3.2f * spot.Facing, -0.6f - 2.2f * row);
        Show(NewSparks(status), spot.Place);
        TxRaise(NewLabel(damage.ToText(), Harm), place);
        TxRaise(NewLabel(status == StatusId.Poison ? Lang.poisoned : Lang.burn, Harm), place - Vector2.UnitY);
    }

    public void ShowParalysis(StageSpot spot)
    {
        Show(NewSparks(StatusId.Paralysis), spot.Place);
        TxRaise(NewLabel(Lang.paralyzed, Harm), spot.Place - 2 * Vector2.UnitY);
    }

    void TxRaise(SceneObject label, Vector2 place) => Show(label, place + Raise * Vector2.UnitY);

    /// <summary>
    /// Takes over the effect: it becomes a child here and is destroyed after Lasts seconds, so
    /// callers must pass a new object each time.
    /// </summary>
    void Show(SceneObject effect, Vector2 place)
    {
        effect.Position = place;
        Object.Children.Add(effect);
        After(Wait.Seconds(Lasts), effect.Destroy);
    }
}

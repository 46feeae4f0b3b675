using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Stage;

namespace Zumbrel.Game.Battle.Skill;

/// <summary>Closes in on the player's unit for one of the two little games that add to a strong move's damage.</summary>
public sealed class SkillShots : GameBehaviour
{
    /// <summary>The battle's interface, which makes way for <see cref="Overlay"/>.</summary>
    public required Widget Hud { get; init; }

    public required Widget Overlay { get; init; }

    public required SkillGame Cutting { get; init; }

    public required SkillGame Tapping { get; init; }

    /// <summary>The result of the last skill shot, 0 to 100.</summary>
    public int Percent { get; private set; }

    BattleCamera Camera => Scene.Get<BattleCamera>();

    public IEnumerator<Wait> EnableSkillShot(Sprite icon, StageSpot spot)
    {
        (Hud.Active, Camera.Focus) = (false, spot.Place);
        yield return Wait.Until(() => Camera.IsAtRest);

        var game = Dice.Next(0, 2) == 1 ? Tapping : Cutting;
        Overlay.Active = true;
        yield return Wait.For(game.Play(icon));
        Percent = UnitStats.Round(game.Percent);
        Abort();
    }

    /// <summary>Returns to the battle, from wherever a skill shot is.</summary>
    public void Abort()
    {
        (Cutting.Active, Tapping.Active, Overlay.Active) = (false, false, false);
        (Hud.Active, Camera.Focus) = (true, null);
    }
}

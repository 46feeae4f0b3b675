namespace Zumbrel.Game.Field.Bee;

/// <summary>The egg in the own nest from which the player's bee comes, at a new game and after each death, in the player's sight.</summary>
public sealed class PlayerEggBorner : MainBehaviour
{
    public required PlayerMove player { get; init; }
    public required Sprite eggsmall { get; init; }
    public required Sprite egglarge { get; init; }

    /// <summary>The egg's own picture.</summary>
    public required Picture spr { get; init; }

    protected override void OnEnable() => Run(Hatch());

    IEnumerator<Wait> Hatch()
    {
        spr.Sprite = eggsmall;

        // The window that tells of a death would hide the hatching: the egg waits until the player has read it and closed it.
        yield return Wait.Until(() => !Alerts.alertminipanel.Active);
        yield return Wait.Seconds(2);
        spr.Sprite = egglarge;
        yield return Wait.Seconds(2);
        player.AfterBorn();
        Active = false;
    }
}

using Zumbrel.Engine.Input;
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Skill;

namespace Zumbrel.Testing.Battle;

/// <summary>How often, in percent of its decisions, a player does something other than its best.</summary>
/// <param name="Stray">Any usable move or unit instead of the strongest, and no effort in a skill shot.</param>
/// <param name="Doze">Lets the timer run out.</param>
/// <param name="Dithers">The most seconds that it thinks.</param>
public sealed record Whims(int Stray = 0, int Switch = 0, int Doze = 0, int Surrender = 0, float Dithers = 0)
{
    public static readonly Whims None = new(), Erratic = new(Stray: 60, Switch: 12, Doze: 6, Surrender: 1, Dithers: 2.5f);
}

/// <summary>
/// Plays a battle with the mouse alone. It takes no steps of its own: call <see cref="Act"/> before each one, for as many
/// players as the world has, or let <see cref="PlayToResult"/> do that for one.
/// </summary>
public sealed class BattlePlayer
{
    readonly TestGame game;
    readonly Whims whims;
    readonly Dice dice;
    readonly IEnumerator<bool> script;

    public BattlePlayer(TestGame game, Whims? whims = null, int seed = 1)
    {
        (this.game, this.whims, dice) = (game, whims ?? Whims.None, new(seed));
        script = Script().GetEnumerator();
    }

    /// <summary>True or false while the window of a victory or of a defeat is open.</summary>
    public bool? Won => game.Scene.Find<MatchResult>() switch
    {
        { WinPanel.Window.Active: true } => true,
        { LosePanel.Window.Active: true } => false,
        _ => null,
    };

    BattlePhase? Phase => game.Scene.Find<PlayerManager>()?.Phase;

    PlayerManager Battle => game.Get<PlayerManager>();

    /// <summary>Moves or clicks the mouse, if that is due before the next step.</summary>
    public void Act() => script.MoveNext();

    public bool PlayToResult(double seconds = 3600)
    {
        PlayUntil(() => Won is not null, seconds);
        return Won!.Value;
    }

    public void PlayUntil(Func<bool> condition, double seconds = 3600) => game.WaitUntil(
        () =>
        {
            if (condition())
                return true;

            Act();
            return false;
        },
        seconds,
        "the battle to get on");

    /// <summary>Each element is one step.</summary>
    IEnumerable<bool> Script()
    {
        while (true)
        {
            foreach (bool step in Phase switch
            {
                BattlePhase.Picking or BattlePhase.Choosing => Decide(Phase.Value),
                BattlePhase.SkillShot => Chance(whims.Stray) ? While(BattlePhase.SkillShot) : Shoot(),
                _ => [],
            })
            {
                yield return step;
            }

            yield return true;
        }
    }

    IEnumerable<bool> Decide(BattlePhase phase)
    {
        var thought = While(phase).Take((int)(dice.Between(0, whims.Dithers) * Clock.StepsPerSecond));
        if (Chance(whims.Doze))
            return While(phase);
        if (Chance(whims.Surrender))
            return thought.Concat(Click(phase, "surrender")).Concat(Click(phase: null, "confirm-surrender"));
        if (phase == BattlePhase.Picking)
            return thought.Concat(Choose(phase, Battle.Deck.Container));
        if (Chance(whims.Switch) && Battle.Player.Losses < 2)
            return thought.Concat(Click(phase, "switch")).Concat(Choose(phase, Battle.Deck.Container));
        return thought.Concat(Battle.Deck.IsUp ? Click(phase, "switch") : []).Concat(Choose(phase, Battle.Moves.Shelf));
    }

    /// <summary>Clicks one of the usable cards on a shelf, where the strongest is the last.</summary>
    IEnumerable<bool> Choose(BattlePhase phase, Widget shelf)
    {
        Button[] cards = Phase == phase ? [.. shelf.Descendants().OfType<Button>().Where(card => card.Enabled)] : [];
        foreach (bool step in cards is [] ? [] : Click(phase, Chance(whims.Stray) ? dice.Pick(cards) : cards[^1]))
            yield return step;
    }

    IEnumerable<bool> Click(BattlePhase? phase, string name) => Click(phase, game.Find<Button>(name));

    /// <summary>Clicks a button as soon as it is within reach, unless the battle moves on from a phase first.</summary>
    IEnumerable<bool> Click(BattlePhase? phase, Button button)
    {
        for (int patience = 4 * Clock.StepsPerSecond; patience > 0 && (phase is null || Phase == phase); patience--)
        {
            if (game.Aim(button) is { } point)
            {
                yield return Post(InputEvent.Press(point));
                yield return Post(InputEvent.Release(point));
                yield break;
            }

            yield return true;
        }
    }

    IEnumerable<bool> Shoot()
    {
        var (tapping, cutting) = (game.Get<TappingGame>(), game.Get<CuttingGame>());
        var pointer = game.Runtime.Input.Pointer;
        var centre = game.Runtime.Screen.Area.Centre;
        foreach (bool _ in While(BattlePhase.SkillShot))
        {
            if (tapping.Round.IsLive && Math.Abs(tapping.MovingCircle.Zoom - TappingGame.Target) < 0.15f)
            {
                yield return Post(InputEvent.Press(centre));
                Post(InputEvent.Release(centre));
            }
            else if (cutting.Tiles.FirstOrDefault(tile => tile.IsWhole) is { } tile)
            {
                var point = game.Scene.Camera.WorldToScreen(tile.Position);
                Post(pointer.IsDown ? InputEvent.Move(point) : InputEvent.Press(centre));
            }

            yield return true;
        }

        if (pointer.IsDown)
            yield return Post(InputEvent.Release(pointer.Position));
    }

    IEnumerable<bool> While(BattlePhase phase)
    {
        while (Phase == phase)
            yield return true;
    }

    bool Chance(int percent) => dice.Next(0, 100) < percent;

    bool Post(InputEvent input)
    {
        game.Runtime.Input.Post(input);
        return true;
    }
}

/*
 * Builds the scores and the timer dial and registers the TurnTimer that works the dial. The score
 * labels are exposed because the side panels write to them, each to the opposite side's.
 */
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The turn timer's dial at the top of the screen, between the two scores.</summary>
sealed class Scoreboard
{
    public Scoreboard(BattleScene scene)
    {
        var ring = new Image(Art.Battle.Hud.DialRing) { Filling = Filling.Clockwise, Fill = 0 };
        var count = new Label(Theme.Title with { Size = 46 }) { Name = "timer", Y = 2 };
        var resting = new Icon(Art.Icons.Battle, 62);
        // The dial follows the pill, so it is drawn over its middle, between scores set 118 to
        // either side.
        scene.Hud.Children.Add(new Widget
        {
            Anchor = At.Top,
            Y = -104,
            Children =
            {
                new Image(Art.Ui.Pill) { Size = new(340, 80), SliceScale = 1.38f, Children = { PlayerScore, OpponentScore } },
                new Image(Art.Battle.Hud.Dial) { Children = { ring, resting, count } },
            },
        });
        scene.Script(new TurnTimer { Count = count, Ring = ring, Resting = resting });
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so both labels exist when it places
    /// them.
    /// </summary>
    public Label PlayerScore { get; } = Score("player-score", -118, Color.Hex(0x8BE8D2));

    public Label OpponentScore { get; } = Score("opponent-score", 118, Color.Hex(0xFF9466));

    static Label Score(string name, float x, Color color) =>
        new(Theme.Number with { Size = 46, Color = color }, "0") { Name = name, Position = new(x, 3) };
}

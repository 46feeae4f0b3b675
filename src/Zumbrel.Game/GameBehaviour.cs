using Zumbrel.Game.State;

namespace Zumbrel.Game;

/// <summary>A behaviour that knows the game it runs in.</summary>
public abstract class GameBehaviour : Behaviour
{
    public RunningGame Game => field ??= (RunningGame)Runtime.Owner!;
    public Puntos Puntos => Game.Puntos;
    public Lang Lang => Game.Lang;
}

using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The ten seconds that the player has for a decision. One count runs at a time.</summary>
public sealed class TurnTimer : GameBehaviour
{
    const int Seconds = 10, TicksFrom = 5;

    static readonly Color Calm = Color.Hex(0xFFC21F), Urgent = Color.Hex(0xFF6A4A);

    public required Label Count { get; init; }

    public required Image Ring { get; init; }

    /// <summary>What the dial shows while no count runs.</summary>
    public required SceneObject Resting { get; init; }

    /// <summary>Once the time is up, <paramref name="timeUp"/> is called as soon as the game <paramref name="canAct"/>.</summary>
    public void StartTimer(Func<bool> canAct, Action timeUp)
    {
        StopTimer();
        Resting.Active = false;
        Ring.Animate(Seconds, Ease.Linear, t => Ring.Fill = 1 - t).InRealTime();
        Run(CountDown(canAct, timeUp));
    }

    public void StopTimer()
    {
        StopSequences();
        Ring.CancelTweens();
        (Count.Text, Ring.Fill, Ring.Color, Resting.Active) = ("", 0, Calm, true);
    }

    IEnumerator<Wait> CountDown(Func<bool> canAct, Action timeUp)
    {
        Count.Text = Seconds.ToText();
        for (int left = Seconds - 1; left >= 0; left--)
        {
            yield return Wait.RealSeconds(1);
            Count.Text = left.ToText();
            if (left > TicksFrom)
                continue;

            Scene.Get<BattleSounds>().Tick();
            (Ring.Color, Count.Zoom) = (Urgent, 1.35f);
            Count.ScaleTo(1, 0.3, Ease.Out);
        }

        yield return Wait.Until(canAct);
        timeUp();
    }
}

using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

/// <summary>
/// The rewarded video of this game: a card with a fact about bees that stays five seconds. It raises the events of an ad service,
/// and pays only once the five seconds are over; closing it sooner pays nothing. It loads only while the services can be reached.
/// </summary>
public sealed class RewardedCard : MainBehaviour
{
    /// <summary>How long the card must be watched, in real time.</summary>
    public const double WatchSeconds = 5;

    /// <summary>The card, its fact, the seconds left and the ring that empties with them.</summary>
    public required Widget card;
    public required Label facttx, secondstx;
    public required Image ring;
    public required Func<Lang, IReadOnlyList<string>> facts;

    public event Action? Loaded, LoadFailed, Displayed, FailedToDisplay, Hidden, Rewarded;

    bool ready, earned;
    Sequence? showing;

    public bool IsReady => ready;

    public void Load() => After(Wait.NextStep, () =>
    {
        ready = NetworkStatus.IsOnline(Game.Online);
        (ready ? Loaded : LoadFailed)?.Invoke();
    });

    public void Show()
    {
        if (!ready)
        {
            FailedToDisplay?.Invoke();
            return;
        }

        (ready, earned) = (false, false);
        var all = facts(Lang);
        facttx.Text = all[Dice.Next(0, all.Count)];
        card.Active = true;
        Displayed?.Invoke();
        showing = Run(Watch());
    }

    /// <summary>The close button: early, it only hides the card.</summary>
    public void Close()
    {
        if (!card.Active)
            return;

        SoundFX.MenuClick1();
        showing?.Stop();
        card.Active = false;
        Hidden?.Invoke();
    }

    IEnumerator<Wait> Watch()
    {
        for (double left = WatchSeconds; left > 1e-6; left -= Clock.RealDelta)
        {
            secondstx.Text = ((int)Math.Ceiling(left)).ToText();
            ring.Fill = (float)(left / WatchSeconds);
            yield return Wait.NextStep;
        }

        // A full ring and the token that the card has earned.
        (secondstx.Text, ring.Fill) = ("+1", 1);
        if (!earned)
        {
            earned = true;
            Rewarded?.Invoke();
        }
    }
}

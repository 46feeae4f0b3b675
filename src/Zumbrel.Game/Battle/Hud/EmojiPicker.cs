/*
 * Carries emoji between the two sides of a duel through the room. A pick goes out through
 * DBSendEmoji and shows in the own bubble at once, while the opponent's numbers come in through
 * the EmojiHeard callback that OnStart sets. Both ways end in Show, which counts the showings of
 * each bubble so that an old timer cannot hide a newer emoji.
 */
using Zumbrel.Game.Battle.Live;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The emoji of a duel: the picker, and a bubble over each side that empties itself after a moment.</summary>
public sealed class EmojiPicker : GameBehaviour
{
    const double CoolDown = 10, Showing = 3;

    readonly int[] shows = new int[2];

    public required LiveRoom Room { get; init; }

    public required Button Toggle { get; init; }

    public required Widget Picker { get; init; }

    public required Image OwnBubble { get; init; }

    public required Image TheirBubble { get; init; }

    public required IReadOnlyList<Sprite> Faces { get; init; }

    public void ClickEmojiBT()
    {
        Scene.Get<BattleSounds>().MenuClick1();
        Picker.Active = !Picker.Active;
    }

    /// <summary>Sends emoji number <paramref name="emo"/>, from 1.</summary>
    public void DBSendEmoji(int emo)
    {
        if (Scene.Get<PlayerManager>().matchover || Room.IsOutOfTouch)
            return;

        Picker.Active = false;
        Toggle.Enabled = false;
        Room.DBSendEmoji(emo);
        Show(OwnBubble, emo);
        After(Wait.RealSeconds(CoolDown), () => Toggle.Enabled = true);
    }

    /// <summary>The match is over: there is nobody left to tell.</summary>
    public void Withdraw() => Toggle.Active = Picker.Active = false;

    protected override void OnStart() => Room.EmojiHeard = number =>
    {
        // Zero hides the bubble, and a number beyond Faces is dropped because Show would index
        // past the end of the list.
        if (number == 0)
            TheirBubble.Active = false;
        else if (number <= Faces.Count)
            Show(TheirBubble, number);
    };

    void Show(Image bubble, int emo)
    {
        ((Image)bubble.Children[0]).Sprite = Faces[emo - 1];
        bubble.Active = true;
        bubble.Zoom = 0.6f;
        bubble.ScaleTo(1, 0.25, Ease.Out).InRealTime();
        int shown = ++shows[bubble == OwnBubble ? 0 : 1];
        // If showing 1 is followed by showing 2 within 3 s, the first timer finds the count at 2
        // and leaves the bubble to the second.
        After(Wait.RealSeconds(Showing), () =>
        {
            if (shows[bubble == OwnBubble ? 0 : 1] == shown)
                bubble.Active = false;
        });
    }
}

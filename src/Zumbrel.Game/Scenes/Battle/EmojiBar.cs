/*
 * Builds the emoji controls of a duel and hands them to an EmojiPicker, which works with the
 * LiveRoom. The toggle and the face buttons call the picker's methods, so they are bound after it
 * exists. The panel and both bubbles start inactive.
 */
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Live;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The emoji button of a duel beside the flag, its picker above it, and a speech bubble over each player's tag.</summary>
static class EmojiBar
{
    /// <summary>
    /// The order carries meaning: a face's position plus one is the number sent, so reordering
    /// changes what each number shows.
    /// </summary>
    static readonly Sprite[] Faces =
    [
        Art.Battle.Emoji.Happy, Art.Battle.Emoji.Laugh, Art.Battle.Emoji.Cool, Art.Battle.Emoji.Surprised, Art.Battle.Emoji.Sad,
        Art.Battle.Emoji.Angry,
    ];

    public static void Add(BattleScene scene, LiveRoom room)
    {
        var toggle = new RoundButton("emoji", Tone.Cream, Art.Battle.Emoji.Happy, 96) { Anchor = At.BottomLeft, Position = new(176, 56) };
        // The width counts six faces by hand: 6 * 104 + 40 = 664, while the row needs 6 * 88 + 5 *
        // 8 = 568.
        var picker = new Image(Art.Ui.Panel, "emoji-picker")
        {
            Anchor = At.BottomLeft,
            Pivot = At.BottomLeft,
            Position = new(120, 170),
            Size = new(6 * 104 + 40, 150),
            Active = false,
        };
        var row = new Row { Gap = 8 };
        picker.Children.Add(row);
        var picking = scene.Script(new EmojiPicker
        {
            Room = room,
            Toggle = toggle,
            Picker = picker,
            OwnBubble = Bubble("own-emoji", At.TopLeft, new(330, -250)),
            TheirBubble = Bubble("their-emoji", At.TopRight, new(-330, -250)),
            Faces = Faces,
        });
        toggle.Clicked = picking.ClickEmojiBT;
        for (int i = 0; i < Faces.Length; i++)
        {
            // Each lambda needs its own copy. All of them would share i, which ends at 6, and
            // every button would then send the same number.
            int emo = i + 1;
            row.Children.Add(new RoundButton($"emoji-{emo}", Tone.Cream, Faces[i], 88) { Clicked = () => picking.DBSendEmoji(emo) });
        }

        scene.Hud.Children.Add([toggle, picker, picking.OwnBubble, picking.TheirBubble]);
    }

    /// <summary>
    /// The inner image starts without a sprite, leaving the face to be set when an emoji is shown.
    /// </summary>
    static Image Bubble(string name, Vector2 anchor, Vector2 position) => new(Art.Battle.Hud.Bubble, name)
    {
        Anchor = anchor,
        Position = position,
        Size = new(150),
        Active = false,
        Children = { new Image(null) { Size = new(84), Y = 10 } },
    };
}

using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>
/// The game at work on something that the player must sit out: a ring of studs turning on a board, with what is being done under it,
/// over a dimmed screen. While it shows, nothing behind it can be pressed, and it all looks so.
/// </summary>
sealed class BusySign : Widget
{
    const int Studs = 10;
    const float Radius = 54, StepsPerSecond = 12;

    BusySign(string name, bool dims) : base(name)
    {
        (Stretch, BlocksPointer, Active) = (Axes.Both, dims, false);
        var ring = new Widget { Size = new(2 * Radius + 30) };
        for (int i = 0; i < Studs; i++)
        {
            float turn = MathF.Tau * i / Studs;
            ring.Children.Add(new Icon(Art.Ui.Stud, 26 - i * 1.2f)
            {
                Position = Radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn)),
                Color = Palette.Honey.Fade(1 - i * 0.08f),
            });
        }

        // It turns a stud at a time, as a dial does, so that the ring reads as at work however slow the frames.
        ring.Behaviours.Add(new Hooks { Update = (target, age) => target.Rotation = -360f / Studs * MathF.Floor(age * StepsPerSecond) });
        if (dims)
            Children.Add(new Box(Palette.Dimmer) { Stretch = Axes.Both, Behaviours = { Motion.FadeIn() } });
        Children.Add(new Plate(Art.Ui.Board, new Column { Padding = new(56, 32), Gap = 12, Children = { ring, Caption } }));
    }

    Label Caption { get; } = new(Theme.Outlined) { MaxWidth = 1200 };

    /// <summary>
    /// Puts a sign on <paramref name="sheet"/> that shows while <paramref name="doing"/> names what is being done, asked at every step.
    /// Without <paramref name="dims"/> it leaves the screen as it is, for a wait whose controls are hidden anyway.
    /// </summary>
    public static BusySign Add(Widget sheet, string name, Func<string?> doing, bool dims = true)
    {
        var sign = new BusySign(name, dims);
        sheet.Children.Add(sign);
        sheet.Behaviours.Add(new Hooks
        {
            LateUpdate = () =>
            {
                string? text = doing();
                sign.Active = text is not null;
                sign.Caption.Text = text ?? "";
            },
        });
        return sign;
    }
}

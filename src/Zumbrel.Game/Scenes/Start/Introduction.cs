/*
 * Builds the controls that greet a new player and ask for a name, and hands them to the behaviour
 * that runs them. The constructor lays out the tree under one hidden root; Script then makes the
 * Nickname behaviour and connects it to the same controls. The caller has to add both the root and
 * the behaviour to a scene.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;

namespace Zumbrel.Game.Scenes.Start;

/// <summary>Lirabel welcomes a new player beside a speech box, and then holds out the name panel.</summary>
sealed class Introduction
{
    /// <summary>Unseen until she fades in.</summary>
    readonly Image lirabel = new(Art.Guide.Lirabel, "lirabel") { Anchor = At.BottomLeft, Pivot = At.BottomLeft, Size = new(560, 712), X = 40, Alpha = 0 };
    readonly Label line = new(Theme.Body with { Size = 34 }) { Name = "phrase", Stretch = Axes.Both, Align = At.Left };
    readonly Window names = new("name panel", new(900, 520)) { X = 210, Y = 40, Active = false };
    readonly TextField field = new("name") { MaxLength = NicknameRules.MaxLength, Width = 620 };
    readonly Label message = new(Theme.Body) { Name = "name message", MaxWidth = 760 };
    /// <summary>
    /// This button and the next share a row 620 wide: 300 each, held to opposite ends, leaves 20
    /// between them.
    /// </summary>
    readonly PushButton check = new("check", Tone.Amber, lang => lang.nickcheck, Art.Icons.Check) { Anchor = At.Left, Pivot = At.Left, Width = 300 };
    /// <summary>
    /// It has no caption of its own, because the behaviour gets the caption label and writes it. It
    /// starts hidden, so at first only the check can be pressed.
    /// </summary>
    readonly PushButton confirm = new("confirm", Tone.Leaf) { Anchor = At.Right, Pivot = At.Right, Width = 300, Active = false };

    public Introduction()
    {
        var speech = new Panel("speech")
        {
            Size = new(1100, 300),
            X = 210,
            Y = -250,
            Content = { Margin = new(56, 44, 56, 36), Children = { line } },
            Children = { new Chip(Tone.Teal) { Anchor = At.TopLeft, Position = new(48, 26), Size = new(190, 66), Label = { Text = "Lirabel" } } },
        };
        names.Content.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap + 8,
            Children = { field, message, new Widget { Size = new(620, 88), Children = { check, confirm } } },
        });
        // Children are listed from back to front: the dimmer under the guide, and the name window
        // over the speech box.
        Panel = new Widget("introduction")
        {
            Stretch = Axes.Both,
            Active = false,
            Children = { new Box(Palette.Dimmer) { Stretch = Axes.Both }, lirabel, new WithText(line, speech), names },
        };
    }

    /// <summary>The whole screen, hidden until a new account is found.</summary>
    public Widget Panel { get; }

    /// <summary>The behaviour that plays it, wired to its controls.</summary>
    public Nickname Script(Label loading)
    {
        // Each call makes a new behaviour and takes the controls' handlers over from any earlier
        // one, so call it once per introduction.
        var nickname = new Nickname
        {
            nickpanel = names,
            tick = new AudioSource(Sounds.Tick),
            click = new AudioSource(Sounds.MenuClick),
            docimg = lirabel,
            text1 = line,
            confirmbttext = confirm.Caption,
            placeholdertext = field.Hint,
            loadingtx = loading,
            nickpaneltitletx = names.Title,
            entrada = field,
            nickinfo = message,
            confirmbt = confirm,
        };
        field.Changed = nickname.ValueChangeCheck;
        // Submitting the field and pressing the check button run the same check, while confirming
        // has its own button only.
        field.Submitted = nickname.CheckValidBT;
        (check.Clicked, confirm.Clicked) = (nickname.CheckValidBT, nickname.ConfirmNickname);
        return nickname;
    }
}

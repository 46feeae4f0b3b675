/*
 * Edits one line of text that a label holds and shows, with a thin box inside the label as its
 * caret. A press takes the keyboard focus and moves the index to the nearest gap between letters;
 * Edit applies input events at that index, and an update hook places the caret from it. Text and
 * index must change together, so that the index stays between 0 and the text's length.
 */
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Input;

namespace Zumbrel.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard when it appears and when it is clicked.</summary>
public class InputField : Control
{
    readonly Label label;
    readonly Box caret;
    int index;
    /// <summary>
    /// Real time of the last focus or input, from which the blink is counted.
    /// </summary>
    double stirredAt;

    /// <param name="label">Shows the text. Put it among the field's children, in front of its frame.</param>
    public InputField(Label label, string name = "") : base(name)
    {
        this.label = label;
        label.Plain = true;
        label.Children.Add(caret = new(Color.White) { Width = 3 });
        Behaviours.Add(new Hooks { Enabled = _ => TakeFocus(), Update = (_, _) => ShowCaret() });
    }

    /// <summary>Only the player raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => label.Text;
        set => (label.Text, index) = (value, value.Length);
    }

    /// <summary>
    /// Limits typing only; a text set from code may be longer.
    /// </summary>
    public int MaxLength { get; init; } = 64;
    public bool HasFocus => IsUsable && Scene.Runtime.Input.Focus == this;
    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action? Submitted { get; set; }

    protected override void OnHeldAt(Vector2 point)
    {
        TakeFocus();
        // The point is in the field's coordinates but CaretX answers in the label's, so it goes
        // through the world.
        float x = label.ToLocal(Vector2.Transform(point, ToWorld)).X;
        // One more candidate than letters, for the place after the last: "ab" gives 0, 1 and 2.
        index = Enumerable.Range(0, Text.Length + 1).MinBy(candidate => Math.Abs(label.CaretX(candidate) - x));
    }

    internal void Edit(InputEvent input)
    {
        // Kept for comparison, so that moving the caret does not raise Changed.
        string before = Text;
        stirredAt = Scene.Runtime.Clock.Real;
        (label.Text, index) = input switch
        {
            { Kind: InputKind.Character, Character: var typed } =>
                before.Length < MaxLength && !char.IsControl(typed) && !char.IsSurrogate(typed)
                    ? (before.Insert(index, typed.ToString()), index + 1)
                    : (before, index),
            { Key: Key.Backspace } when index > 0 => (before.Remove(index - 1, 1), index - 1),
            { Key: Key.Delete } when index < before.Length => (before.Remove(index, 1), index),
            { Key: Key.Left } => (before, Math.Max(0, index - 1)),
            { Key: Key.Right } => (before, Math.Min(before.Length, index + 1)),
            { Key: Key.Home } => (before, 0),
            { Key: Key.End } => (before, before.Length),
            _ => (before, index),
        };
        if (Text != before)
            Changed?.Invoke(Text);
        if (input is { Kind: InputKind.Key, Key: Key.Enter })
            Submitted?.Invoke();
    }

    void TakeFocus()
    {
        Scene.Runtime.Input.Focus = this;
        stirredAt = Scene.Runtime.Clock.Real;
    }

    void ShowCaret()
    {
        // Shown for the first 0.55 of each second since the last stir: visible at 0.3, hidden at
        // 0.7, back at 1.2.
        caret.Active = HasFocus && (Scene.Runtime.Clock.Real - stirredAt) % 1 < 0.55;
        (caret.X, caret.Height, caret.Color) = (label.CaretX(index) + 1, label.DrawnSize * 1.1f, label.Color);
    }
}

using Zumbrel.Engine.UI;

namespace Zumbrel.Engine.Input;

/// <summary>Queues the player's input and hands it to the interface at the start of each step, so that no click is lost.</summary>
public sealed class InputRouter(Runtime runtime)
{
    /// <summary>How far a press must travel to become a drag.</summary>
    const float DragThreshold = 12;

    /// <summary>Steps between two looks at what lies under a pointer at rest, since windows open and close beneath it.</summary>
    const int HoverInterval = 4;

    readonly Queue<InputEvent> queue = [];
    Control? hovered, held, dragged;
    Widget? under, pressedOn;
    Vector2 pressedAt;
    bool mayDrag;

    public Pointer Pointer { get; } = new();

    /// <summary>The field that takes the keyboard.</summary>
    public InputField? Focus { get; set; }

    /// <summary>Nothing is waiting to be handled.</summary>
    public bool IsIdle => queue.Count == 0;

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>The frontmost widget that blocks the pointer at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 point) => runtime.Scene.WidgetAt(point);

    /// <summary>The control that a press at a point of the screen would go to.</summary>
    public Control? ControlAt(Vector2 point) => Control.Around(WidgetAt(point));

    /// <summary>Hands a press that is going on to a control, as though it had begun there.</summary>
    internal void Capture(Control control)
    {
        LetGo();
        (held, mayDrag) = (control, false);
        control.Hold(Pointer.Position);
    }

    internal void Dispatch()
    {
        (Pointer.JustPressed, Pointer.JustReleased, Pointer.Movement, Pointer.Wheel) = (false, false, Vector2.Zero, 0);
        if (held is { IsUsable: false })
            LetGo();

        bool stirred = !IsIdle;
        while (!Pointer.JustPressed && !Pointer.JustReleased && queue.TryDequeue(out var input))
            runtime.Guard((Router: this, Input: input), static call => call.Router.Handle(call.Input));

        if (stirred || runtime.Clock.Steps % HoverInterval == 0)
            runtime.Guard(this, static router => router.Hover());
        Pointer.OverInterface = under is not null || (pressedOn is not null && Pointer.IsDown);
    }

    void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.Character or InputKind.Key)
        {
            if (Focus is { IsUsable: true })
                Focus.Edit(input);
            return;
        }

        Move(input.Position);
        if (input.Kind == InputKind.Press)
            Press();
        else if (input.Kind == InputKind.Release && Pointer.IsDown)
            Release();
        else if (input.Kind == InputKind.Wheel)
            Turn(input.Notches);
    }

    void Move(Vector2 to)
    {
        var movement = to - Pointer.Position;
        Pointer.Position = to;
        Pointer.Movement += movement;
        if (movement == Vector2.Zero || !Pointer.IsDown)
            return;

        if (mayDrag && Vector2.Distance(to, pressedAt) > DragThreshold)
        {
            movement = to - pressedAt;
            BeginDrag(movement);
        }

        (dragged ?? held)?.Follow(to, movement, dragging: dragged is not null);
    }

    void Press()
    {
        LetGo();
        (Pointer.IsDown, Pointer.JustPressed, pressedAt, mayDrag) = (true, true, Pointer.Position, true);
        pressedOn = WidgetAt(pressedAt);
        var control = Control.Around(pressedOn);
        if (control is { IsUsable: true })
        {
            held = control;
            control.Hold(pressedAt);
        }
    }

    /// <summary>A drag goes to the innermost control that wants it, so a list scrolls when one of its buttons is pulled.</summary>
    void BeginDrag(Vector2 travel)
    {
        mayDrag = false;
        var taker = Control.Around(pressedOn);
        while (taker is not null && !(taker.IsUsable && taker.TakesDrag(travel)))
            taker = Control.Around(taker.Parent);
        if (taker is null)
            return;

        if (taker != held)
        {
            LetGo();
            held = taker;
            taker.Hold(pressedAt);
        }

        dragged = taker;
        taker.OnDragBegin();
    }

    void Release()
    {
        (Pointer.IsDown, Pointer.JustReleased) = (false, true);
        var clicked = dragged is null && held is { IsUsable: true } && ControlAt(Pointer.Position) == held ? held : null;
        LetGo();
        clicked?.OnClick();
    }

    void LetGo()
    {
        var (wasHeld, wasDragged) = (held, dragged);
        held = dragged = null;
        if (wasHeld is not { IsDestroyed: false })
            return;

        runtime.Guard(wasHeld, static control => control.LetGo());
        if (wasDragged is not null)
            runtime.Guard(wasDragged, static control => control.OnDragEnd());
    }

    void Turn(float notches)
    {
        var widget = WidgetAt(Pointer.Position);
        if (widget is null)
            Pointer.Wheel += notches;

        var control = Control.Around(widget);
        while (control is not null && !control.OnWheel(notches))
            control = Control.Around(control.Parent);
    }

    void Hover()
    {
        under = WidgetAt(Pointer.Position);
        var control = Control.Around(under);
        if (Pointer.IsDown && control != held)
            control = null;
        if (control == hovered)
            return;

        var left = hovered;
        hovered = control;
        if (left is { IsDestroyed: false })
            left.IsHovered = false;
        control?.IsHovered = true;
    }
}

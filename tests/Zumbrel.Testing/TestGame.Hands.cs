using Zumbrel.Engine.Input;

namespace Zumbrel.Testing;

// What a player can do, all through the events that a mouse and a keyboard send. Points are on the canvas unless they say otherwise.
public sealed partial class TestGame
{
    const int DragSteps = 10;

    Vector2 PointerPosition => Runtime.Input.Pointer.Position;

    /// <summary>Clicks the control at a path, scrolling to it if need be; of several, the first that can be clicked.</summary>
    public TestGame Click(string path) => Click(Reach(path));

    public TestGame Click(Widget widget) => Click(Reach(widget));

    public TestGame Click(Vector2 point) => Press(point).Release();

    /// <summary>Clicks a point of the world, which must be on screen and clear of the interface.</summary>
    public TestGame ClickWorld(Vector2 worldPoint)
    {
        var point = Scene.Camera.WorldToScreen(worldPoint);
        if (!Runtime.Screen.Area.Contains(point))
            throw Failure($"The world's point {worldPoint} is off the screen");
        return Runtime.Input.WidgetAt(point) is { } cover ? throw Failure($"The world's point {worldPoint} is under {PathOf(cover)}") : Click(point);
    }

    public TestGame Hover(string path) => MoveTo(Reach(path)).Step();

    public TestGame MoveTo(Vector2 point) => Post(InputEvent.Move(point));

    public TestGame Press(string path) => Press(Reach(path));

    public TestGame Press(Vector2 point) => Post(InputEvent.Press(point));

    public TestGame Release() => Post(InputEvent.Release(PointerPosition));

    public TestGame Hold(string path, double seconds) => Press(path).Wait(seconds).Release();

    /// <summary>Drags a control onto any widget that is shown.</summary>
    public TestGame Drag(string from, string to) => Drag(Reach(from), Find<Widget>(to).WorldPosition);

    public TestGame Drag(string from, Vector2 to) => Drag(Reach(from), to);

    public TestGame Drag(Widget from, Widget to) => Drag(Reach(from), to.WorldPosition);

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        return Release();
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public TestGame Wheel(Vector2 point, float notches) => Post(InputEvent.Wheel(point, notches));

    public TestGame Wheel(string path, float notches) => Wheel(Reach(path), notches);

    /// <summary>Types into the field that has the keyboard.</summary>
    public TestGame Type(string text) =>
        Runtime.Input.Focus is { IsUsable: true } ? Post([.. text.Select(InputEvent.Typed)]) : throw Failure("No field has the keyboard");

    /// <summary>Clicks a field and types over what it holds.</summary>
    public TestGame Type(string path, string text)
    {
        Click(path).Press(Key.End);
        return Post([.. Enumerable.Repeat(InputEvent.Pressed(Key.Backspace), Runtime.Input.Focus?.Text.Length ?? 0)]).Type(text);
    }

    public TestGame Press(Key key) => Post(InputEvent.Pressed(key));

    TestGame Post(params InputEvent[] events)
    {
        if (!IsRunning)
            throw Failure("The game has ended");

        foreach (var input in events)
            Runtime.Input.Post(input);
        return Step();
    }
}

namespace Zumbrel.Engine.Input;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Character,
    Key,
}

/// <summary>The keys that edit text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Something that the player did. Positions are in canvas units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, char Character = default, Key Key = default)
{
    public static InputEvent Move(Vector2 to) => new(InputKind.Move, to);

    public static InputEvent Press(Vector2 at) => new(InputKind.Press, at);

    public static InputEvent Release(Vector2 at) => new(InputKind.Release, at);

    /// <summary>The wheel turned over a point; away from the player is positive.</summary>
    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel, at, notches);

    public static InputEvent Typed(char character) => new(InputKind.Character, Character: character);

    public static InputEvent Pressed(Key key) => new(InputKind.Key, Key: key);
}

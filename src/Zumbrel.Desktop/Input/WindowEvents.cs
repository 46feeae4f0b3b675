using System.Runtime.InteropServices;
using Zumbrel.Engine.Input;

namespace Zumbrel.Desktop.Input;

/// <summary>
/// Queues what the player does as it happens, with positions in window pixels. Looking at the mouse once a frame, as MonoGame does,
/// misses a press and release within one frame.
/// </summary>
sealed unsafe class WindowEvents : IDisposable
{
    const int Keep = 1;
    const int Drop = 0;
    const int NamedKey = 1 << 30;

    // Held here so that the collector leaves it alone while the library can call it.
    readonly Sdl.EventFilter filter;
    Vector2 pointer;

    public WindowEvents()
    {
        // The click that brings the window to the front counts too.
        _ = Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        filter = Hear;
        Sdl.SetEventFilter(Marshal.GetFunctionPointerForDelegate(filter), 0);
    }

    /// <summary>The close button was pressed. The window stays until the game lets it go.</summary>
    public event Action? CloseAsked;

    public Queue<InputEvent> Input { get; } = new();

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.SetEventFilter(0, 0);

    static Key? EditingKey(int code) => code switch
    {
        '\b' => Key.Backspace,
        '\r' or (NamedKey | 88) => Key.Enter,
        0x7F => Key.Delete,
        NamedKey | 74 => Key.Home,
        NamedKey | 77 => Key.End,
        NamedKey | 79 => Key.Right,
        NamedKey | 80 => Key.Left,
        _ => null,
    };

    int Hear(nint context, SdlEvent* happening)
    {
        switch (*happening)
        {
            case { Kind: SdlEventKind.Quit } or { Kind: SdlEventKind.Window, Change: WindowChange.CloseAsked }:
                CloseAsked?.Invoke();
                return Drop;
            case { Kind: SdlEventKind.Window, Change: WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored }:
                IsMinimised = happening->Change == WindowChange.Minimised;
                break;
            case { Kind: SdlEventKind.PointerMove }:
                Point(InputKind.Move, happening);
                break;
            case { Kind: SdlEventKind.ButtonDown, Button: SdlEvent.LeftButton }:
                Point(InputKind.Press, happening);
                break;
            case { Kind: SdlEventKind.ButtonUp, Button: SdlEvent.LeftButton }:
                Point(InputKind.Release, happening);
                break;
            case { Kind: SdlEventKind.Wheel, Notches: not 0 }:
                Input.Enqueue(InputEvent.Wheel(pointer, happening->Notches));
                break;
            case { Kind: SdlEventKind.KeyDown } when EditingKey(happening->KeyCode) is { } key:
                Input.Enqueue(InputEvent.Pressed(key));
                break;
            case { Kind: SdlEventKind.Text }:
                foreach (char character in Marshal.PtrToStringUTF8((nint)(&happening->Text))!)
                    Input.Enqueue(InputEvent.Typed(character));
                break;
        }

        return Keep;
    }

    void Point(InputKind kind, SdlEvent* happening)
    {
        pointer = new Vector2(happening->X + 0.5f, happening->Y + 0.5f);
        Input.Enqueue(new InputEvent(kind, pointer));
    }
}

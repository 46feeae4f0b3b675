using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Input;

enum SdlEventKind : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    PointerMove = 0x400,
    ButtonDown = 0x401,
    ButtonUp = 0x402,
    Wheel = 0x403,
}

enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    CloseAsked = 14,
}

/// <summary>The fields that we read of the windowing library's events. Which of them hold anything depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit)]
struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange Change;

    /// <summary>The first byte of zero-ended UTF-8.</summary>
    [FieldOffset(12)] public byte Text;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;
}

using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Tests;

/// <summary>An X server of its own, whose screen can be looked at.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly ScratchFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-noreset"]);
        Variable = ("DISPLAY", ":" + server.ReadLine());
    }

    public (string Name, string Value) Variable { get; }

    public int CountColours()
    {
        // The screen's file is a header, a colour table of twelve bytes an entry, then the pixels.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(start, 4 * Width * Height)).ToArray().Distinct().Count();
    }

    public void Operate(params string[] xdotoolArguments)
    {
        using var hands = new ChildProcess("xdotool", xdotoolArguments, Variable, ("LC_ALL", "C.UTF-8"));
        Assert.Equal(0, hands.WaitForExit().Code);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}

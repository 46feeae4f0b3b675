using System.Reflection;
using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Input;

/// <summary>The few calls into the windowing library that MonoGame loads but does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Sees each event before it is queued, and answers 0 to drop it.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(nint context, SdlEvent* happening);

    /// <summary>False where the library found no display and fell back on drawing unseen.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Call before the first window: looking for a Wayland desktop where there is none prints an error.</summary>
    public static void SkipAbsentDisplays()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            _ = SetHint("SDL_VIDEODRIVER", "x11,offscreen");
    }

    /// <summary>Sets a window's icon from rows of pixels with red in the lowest byte.</summary>
    public static void SetIcon(nint window, ReadOnlySpan<uint> pixels, int side)
    {
        fixed (uint* first = pixels)
        {
            nint surface = CreateSurface(first, side, side, 32, 4 * side, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetEventFilter")]
    public static partial void SetEventFilter(nint filter, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint CurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(uint* pixels, int width, int height, int bits, int stride, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? paths)
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, paths) : 0;
    }
}

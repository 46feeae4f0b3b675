using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Audio;

/// <summary>
/// Without a sound card the system's sound library writes a page of complaints to the terminal as the sound device is looked for.
/// The log says it in one line instead.
/// </summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library passes more arguments for the format; a handler that reads none of them may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

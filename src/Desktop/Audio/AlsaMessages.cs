using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderline.Desktop.Audio;

/// <summary>
/// Keeps the sound library of Linux from writing to the terminal. It reports every device that it looks for and does not find, which
/// on a machine without a sound card is eight lines at each start; the game learns the outcome from SDL anyway and plays on in silence.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool isSilenced;

    public static void Silence()
    {
        if (isSilenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
            isSilenced = true;
        }
    }

    /// <summary>The library's handler takes a format and its arguments; both are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

using System.Runtime.InteropServices;

namespace Crovak.Desktop.Sound;

/// <summary>Linux's sound library, which prints a screenful of its own when it finds no card.</summary>
internal static class Alsa
{
    // A field keeps the delegate alive while the library holds its address.
    private static readonly ErrorHandler Ignore = static () => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetErrorHandler(ErrorHandler handler);

    /// <summary>Keeps the library off the terminal, if the system has it.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setter))
        {
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(setter)(Ignore);
        }
    }
}

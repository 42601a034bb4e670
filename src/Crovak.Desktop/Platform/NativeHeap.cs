using System.Runtime.InteropServices;

namespace Crovak.Desktop.Platform;

/// <summary>The C library's allocator, from which bitmaps (and software GL's textures) come.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    /// <summary>Has freed bitmaps go back to the system: glibc would keep them, apart for every thread.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setter))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(setter)(MappingThresholdOption, LargeBlockBytes);
        }
    }
}

using System.Runtime.InteropServices;

namespace Crovak.Desktop.Platform;

/// <summary>The C library's allocator, from which bitmaps (and software GL's textures) come.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MaxArenasOption = -8;
    private const int LargeBlockBytes = 128 * 1024;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    /// <summary>Has freed bitmaps go back to the system: glibc would keep them, apart for every thread.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setter))
        {
            var set = Marshal.GetDelegateForFunctionPointer<SetOption>(setter);
            set(MappingThresholdOption, LargeBlockBytes);
            set(MaxArenasOption, 1);
        }
    }
}

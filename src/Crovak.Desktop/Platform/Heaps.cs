using System.Runtime.InteropServices;

namespace Crovak.Desktop.Platform;

/// <summary>The collector's heap, and the C library's, from which bitmaps (and software GL's textures) come.</summary>
internal static class Heaps
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint keptBytes);

    /// <summary>Has freed bitmaps go back to the system: glibc would keep them, apart for every thread.</summary>
    public static void ReturnLargeBlocks() =>
        FindInLibrary<SetOption>("mallopt")?.Invoke(MappingThresholdOption, LargeBlockBytes);

    /// <summary>Collects all garbage and gives its pages back to the system.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FindInLibrary<Trim>("malloc_trim")?.Invoke(0);
    }

    /// <summary>A function of glibc; none on other systems.</summary>
    private static T? FindInLibrary<T>(string name) where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}

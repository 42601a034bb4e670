using System.Runtime.InteropServices;

namespace Crovak.Desktop.Windowing;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const int Touchscreen = 0;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, searchPath) =>
        NativeLibrary.Load(FileName, assembly, searchPath));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    public static string? LastError => Marshal.PtrToStringUTF8(GetError());

    /// <summary>The same file that MonoGame loads, so that both speak to one instance.</summary>
    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Starts the video subsystem, and answers with its driver's name; null if there is none.</summary>
    public static string? StartVideo() => Init(VideoSubsystem) == 0 ? Marshal.PtrToStringUTF8(GetVideoDriver()) : null;

    /// <summary>Whether a touch device is the screen itself, and not a touchpad.</summary>
    public static bool IsTouchscreen(long device) => GetTouchDeviceType(device) == Touchscreen;

    public static string? PreferredLanguage()
    {
        nint locales = GetPreferredLocales();
        string? language = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Free(locales);
        return language;
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText", BestFitMapping = false)]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_SetHint", BestFitMapping = false)]
    public static extern int SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    private static extern int GetTouchDeviceType(long device);

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static extern nint GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);
}

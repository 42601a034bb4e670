using System.ComponentModel;
using System.Diagnostics;
using Crovak.Desktop.Windowing;

namespace Crovak.Desktop.Platform;

/// <summary>The operating system, as far as the game may use it.</summary>
public sealed class DesktopHost(Log log) : IHost
{
    public string Language { get; } = OperatingSystem.IsLinux()
        ? SystemLanguage.FromEnvironment(Environment.GetEnvironmentVariable)
        : SystemLanguage.FromLocale(Sdl.PreferredLanguage());

    /// <summary>Whether the game has asked to end.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The product's folder within the system's per-user data folder.</summary>
    public static string DefaultDataFolder(string productName)
    {
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return userData.Length > 0
            ? Path.Combine(userData, productName)
            : throw new IOException("this user has no data folder; name one with --data-dir");
    }

    /// <summary>How the system's handler is started for a web or e-mail address; null for anything else.</summary>
    public static ProcessStartInfo? OpenerFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto"))
        {
            return null;
        }

        // The address is one argument that no command interpreter ever sees.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
    }

    public void OpenUrl(string url)
    {
        if (OpenerFor(url) is not { } opener)
        {
            log.Error($"\"{url}\" is no web or e-mail address, and was not opened.");
            return;
        }

        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            log.Error($"{url} could not be opened: {failure.Message}");
        }
    }

    public void CopyToClipboard(string text)
    {
        if (Sdl.SetClipboardText(text) != 0)
        {
            log.Error($"The clipboard refused the text: {Sdl.LastError}");
        }
    }

    public void ReleaseMemory() => Heaps.Release();

    public void Quit() => HasQuit = true;
}

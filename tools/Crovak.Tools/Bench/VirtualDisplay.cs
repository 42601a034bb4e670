using System.ComponentModel;
using System.Diagnostics;

namespace Crovak.Tools.Bench;

/// <summary>An Xvfb of our own: no compositor and no waiting for a monitor gets into the times.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly string _name;

    /// <exception cref="IOException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-nolisten", "tcp"];
        _server = Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardError = true });
        _name = _server.StandardOutput.ReadLine() is { } number
            ? ":" + number
            : throw new IOException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");
        _server.BeginErrorReadLine();
    }

    /// <summary>Starts one of the programs that lie beside the tools. Its sound is mixed, but not heard.</summary>
    public Process Open(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments);
        start.Environment["DISPLAY"] = _name;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Start(start);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    private static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        try
        {
            return Process.Start(start) ?? throw new IOException($"{start.FileName} did not start");
        }
        catch (Win32Exception failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}

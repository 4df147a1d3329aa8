using System.ComponentModel;
using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>An X display of our own, for machines without one.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    private VirtualScreen(Process server) => (_server, Name) = (server, ":" + server.StandardOutput.ReadLine());

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Null when Xvfb is not installed.</summary>
    public static VirtualScreen? TryStart(int width = 1600, int height = 1130)
    {
        try
        {
            var arguments = $"-displayfd 1 -noreset -nolisten tcp -screen 0 {width}x{height}x24";
            return new VirtualScreen(Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Gives this process a display until it ends, starting a virtual one if it has none.</summary>
    public static void EnsureDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && TryStart() is { } screen)
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
            Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
            Desktop.Sdl.SetEnvironmentVariable("DISPLAY", screen.Name);
        }

        if (!Desktop.Sdl.TryOpenDisplay())
        {
            throw new PlaytestException("This needs a display, or Xvfb to make one.");
        }
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}

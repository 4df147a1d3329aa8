using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>A last message to the player, after the window is gone.</summary>
internal static class MessageBox
{
    private const uint ErrorStyle = 0x10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// If nobody closes the box in time, the process ends with the exit code, so that an unattended run cannot hang. Told to end
    /// meanwhile, it ends at once, and the box with it.
    /// </summary>
    public static void ShowBeforeExit(string title, string text, int exitCode)
    {
        using var timeout = new Timer(_ => GiveUp(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => CloseBox());
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => CloseBox());
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, _ => CloseBox());
        Sdl.ShowMessageBox(ErrorStyle, title, text, 0);
    }

    private static void GiveUp(int exitCode)
    {
        try
        {
            CloseBox();
        }
        finally
        {
            Environment.Exit(exitCode);
        }
    }

    // On Linux the box is a forked process. It would stay behind and keep our output open for whoever reads it, and, a copy of
    // us without our threads, it does not hear the signals that end us.
    private static void CloseBox()
    {
        var twins = OperatingSystem.IsLinux() ? Process.GetProcessesByName(Process.GetCurrentProcess().ProcessName) : [];
        twins.FirstOrDefault(IsOurChild)?.Kill();
    }

    /// <summary>A process that has ended since it was listed is not.</summary>
    private static bool IsOurChild(Process process)
    {
        try
        {
            return File.ReadLines($"/proc/{process.Id}/status").Contains($"PPid:\t{Environment.ProcessId}");
        }
        catch (IOException)
        {
            return false;
        }
    }
}
